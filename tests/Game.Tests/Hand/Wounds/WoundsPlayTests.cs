using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Game.Shell;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Tests.Hand.Wounds;

[Collection("World")]
public class WoundsPlayTests
{
    /// <summary>Which wound a case plays: the back wound or the big one, each in a level of its own.</summary>
    public const int BackWoundLevel = 2, BigWoundLevel = 3;

    public static TouchCare.Platform.Testing.GameHost Open(int level, Action<TouchCare.Platform.Testing.GameHost.AdNetworkHandle>? network = null) =>
        HandFixture.Playing(network, level == BackWoundLevel ? WoundIds.BackWoundTemplate : WoundIds.BigWoundTemplate);

    public static TheoryData<int, string> Wounds => new() { { BackWoundLevel, WoundIds.BackWoundTemplate }, { BigWoundLevel, WoundIds.BigWoundTemplate } };

    /// <summary>
    /// The whole chain by the hint hand alone: tweezer, knife, the back tube creaming the wound it heals
    /// along the stroke across that wound, the tissue wiping the cream, and the director ends the activity.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wounds))]
    public void Tweezer_knife_cream_and_tissue_by_the_hint_hand_to_the_end_of_the_activity(int level, string template)
    {
        var host = WoundsPlayTests.Open(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == template, 3, "the template");
        var root = HandFixture.Director.CurrentActivity!;
        var check = root.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var tissue = root.GetComponentsInChildren<TissuePaperController_HandASMR>(true).Single();
        var registry = GameManager_HandASMR.Instance!;
        var (healed, other) = level == BackWoundLevel ? (registry.WoundInner!, registry.Wound2Inner!) : (registry.Wound2Inner!, registry.WoundInner!);
        var otherWasShown = other.activeInHierarchy;

        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter >= 1 || HandFixture.FinishShown(), 600, "the end of " + template);

        var knife = WoundKnifeController.instance!;
        Assert.Equal(1, knife.layerIndex);
        Assert.All([knife.woundLayer1!, knife.woundLayer2!], piece => Assert.True(piece.transform.position.Y < -20, "the cut piece fell"));
        Assert.False(knife.layer2!.enabled);
        Assert.Equal(check.totalCount, check.checkCounter);
        Assert.False(healed.activeSelf, "the cream healed this wound");
        Assert.Equal(otherWasShown, other.activeInHierarchy);
        Assert.True(tissue.currentFadevValue < CreamIds.WipedAlpha, "the cream was wiped off");
        host.AssertCleanLog();
    }

    /// <summary>
    /// After the first piece falls the knife may be carried again, but only by a fresh press: a mouse that
    /// merely moves (no button) over the second layer neither drags the knife nor cuts. Only this wound's
    /// second layer is armed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wounds))]
    public void A_hovering_mouse_after_the_first_cut_does_not_cut(int level, string template)
    {
        var host = WoundsPlayTests.Open(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == template, 3, "the template");
        HandFixture.Follower(host).Until(() => WoundKnifeController.instance is { layerIndex: 1, _isDragEnable: true }, 240, "the first cut done");
        var knife = WoundKnifeController.instance!;
        var registry = GameManager_HandASMR.Instance!;
        var (own, other) = level == BackWoundLevel ? (registry.WoundLayer2!, registry.Wound2Layer2!) : (registry.Wound2Layer2!, registry.WoundLayer2!);
        Assert.True(own.enabled);
        Assert.False(other.enabled);

        if (host.Input.Buttons[0]) host.Release();
        var rest = knife.transform.position;
        var layer = new Vector2(own.transform.position.X, own.transform.position.Y);
        foreach (var p in new[] { layer + new Vector2(-1, 0), layer, layer + new Vector2(1, 0), layer + new Vector2(-0.5f, 0.2f) })
            host.MoveTo(p, 20);
        Assert.Equal(rest, knife.transform.position);
        Assert.True(own.enabled, "the second layer is still whole");
        Assert.False(knife._isSwipeEnable);

        HandPlay.ToEnd(host);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The totals come from the scene: the templates' trays and the hand's wounds hold what the tools count,
    /// and the tray hands over knife (n-3), back tube (n-2, flagged for its wound) and tissue (n-1).
    /// </summary>
    [Theory]
    [InlineData(BackWoundLevel, 3)]
    [InlineData(BigWoundLevel, 14)]
    public void The_item_totals_are_the_wounds_children_and_the_trays_have_a_slot_each(int level, int items)
    {
        var host = WoundsPlayTests.Open(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 3, "the template");
        host.Frames(2);
        var registry = GameManager_HandASMR.Instance!;
        WoundTweezerTool tweezer = level == BackWoundLevel ? BackWoundTweezerColliderController_HandASMR.instance! : Wound2TweezerController_HandASMR.instance!;
        Assert.Equal(items, tweezer.itemTotal);
        var tags = level == BackWoundLevel ? [WoundIds.Pimple1, WoundIds.Pimple2, WoundIds.Pimple3] : new[] { WoundIds.Wound2Pimple, WoundIds.Wound2Worm };
        var wound = (level == BackWoundLevel ? registry.WoundInner : registry.Wound2Inner)!.transform.parent!;
        Assert.Equal(items, wound.GetComponentsInChildren<BoxCollider2D>().Count(c => tags.Contains(c.gameObject.tag)));
        if (level == BigWoundLevel) Assert.All(wound.GetComponentsInChildren<BoxCollider2D>().Where(c => c.CompareTag(WoundIds.Wound2Pimple)),
            c => Assert.NotNull(c.GetComponent<PimpleInformation_HandASMR>()));
        var tray = tweezer.Tray!.transform;
        Assert.Equal(items, tray.Children.Count(c => c.gameObject.CompareTag(DragTool.TrayTag)));
        Assert.NotNull(tray.GetChild(tray.childCount - WoundKnifeController.IconFromEnd).GetComponent<knifeOnTraySelect_BackHand>());
        var tube = tray.GetChild(tray.childCount - WoundKnifeController.NextFromEnd).GetComponent<TubeController_BackHandASMR>();
        Assert.NotNull(tube);
        Assert.Equal(level == BackWoundLevel, tube.Wound1);
        Assert.False(tube.DamageHand || tube.FrontHand || tube.pimpleHandBack);
        Assert.False(tube.gameObject.activeSelf, "the tube waits for the knife");
        var icon = tray.GetChild(tray.childCount - 1).GetComponent<OnTissueSelected>();
        Assert.NotNull(icon);
        var area = tube.GetComponentInChildren<CreamCompleteCheck>(true)!.completeCheck;
        Assert.Same(area, icon.Tissue!.GetComponent<TissuePaperController_HandASMR>()!.completeCheck);

        // The cream goes where this wound is: every coverage point on its raw inside, and the tube, with
        // its nozzle on a point, inside the drawing box.
        var inner = level == BackWoundLevel ? registry.WoundInner! : registry.Wound2Inner!;
        var half = inner.GetComponent<SpriteRenderer>()!.sprite!.size / 2;
        var centre = inner.transform.position;
        var bl = area.transform.Find(CreamIds.BL)!.localPosition;
        var tr = area.transform.Find(CreamIds.TR)!.localPosition;
        var points = area.transform.Children.Where(c => c.gameObject.CompareTag(CreamIds.TriggerCheck)).ToList();
        Assert.Equal(CreamKit.CoveragePoints, points.Count);
        Assert.All(points, p =>
        {
            var d = p.position - centre;
            Assert.True(MathF.Abs(d.X) < half.X && MathF.Abs(d.Y) < half.Y, $"{p.name} at {p.position} lies on the wound at {centre}");
            var t = p.position - CreamKit.NozzleBelow;
            Assert.True(t.X > bl.X && t.X < tr.X && t.Y > bl.Y && t.Y < tr.Y, $"the tube over {p.name} draws");
        });
        host.AssertCleanLog();
    }

    /// <summary>The second wound's Done button appears after the third item, with or without an advert; pressing it skips only behind one.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_big_wound_Done_button(bool advert)
    {
        var host = WoundsPlayTests.Open(BigWoundLevel, n => { if (!advert) n.NoFill(AdUnitKind.Interstitial); });
        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 3, "the template");
        var ui = UIManager_HandASMR.instance!;
        HandFixture.Follower(host).Until(() => Wound2TweezerController_HandASMR.instance is { counter: 3 }, 240, "three items on the tray");
        if (host.Input.Buttons[0]) host.Release();
        Assert.True(ui.bigWormDoneButton!.activeSelf);
        host.ClickScreen(host.ScreenCenterOf(ui.bigWormDoneButton));
        host.Frames(3);
        if (advert)
        {
            Assert.False(ui.bigWormDoneButton.activeSelf);
            Assert.All(GameManager_HandASMR.Instance!.bigWormsLayers, l => Assert.False(l.activeSelf));
            HandPlay.ToEnd(host);
        }
        else
        {
            Assert.True(ui.bigWormDoneButton.activeSelf);
            Assert.True(ui.adsNotAvailablePanel is null || ui.adsNotAvailablePanel.activeSelf);
            Assert.Equal(0, HandFixture.Director.ActivityCounter);
            host.Step(3);
            Assert.Equal(0, HandFixture.Director.ActivityCounter);
        }
        host.AssertCleanLog();
    }

    /// <summary>While the settings panel is open the tweezer is not carried; it goes on once the panel closes.</summary>
    [Fact]
    public void The_settings_panel_rests_the_tweezer()
    {
        var host = WoundsPlayTests.Open(BackWoundLevel);
        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 3, "the template");
        HandFixture.Follower(host).Until(() => BackWoundTweezerColliderController_HandASMR.instance is { _isDragEnable: true }, 60, "the tweezer chosen");
        if (host.Input.Buttons[0]) host.Release();
        var tweezer = BackWoundTweezerColliderController_HandASMR.instance!;
        var rest = tweezer.transform.position;
        SettingPanel.settingOpen = true;
        host.DragAlong([new Vector2(2, -2), new Vector2(0.5f, 0.5f)]);
        Assert.Equal(rest, tweezer.transform.position);
        SettingPanel.settingOpen = false;
        HandPlay.ToEnd(host);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The tweezer waits unseen while the tray brings its icon: nothing of it shows in the wound until the
    /// player presses the icon.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wounds))]
    public void The_tweezer_shows_only_once_its_icon_is_chosen(int level, string template)
    {
        var host = Open(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == template, 3, "the template");
        var tool = HandFixture.Director.CurrentActivity!.GetComponentInChildren<WoundTweezerTool>()!;
        var picture = tool.transform.Find(WoundTweezerTool.PictureName)!.gameObject;
        bool Seen() => tool.GetComponentsInChildren<SpriteRenderer>().Any(r => r.enabled && r.gameObject.activeInHierarchy);
        var seenBefore = false;
        host.RunUntil(() =>
        {
            seenBefore |= Seen();
            return tool.trayIndication.Shown();
        }, 5, "the tray in with the tweezer's icon");
        Assert.False(seenBefore, "the tweezer showed before its icon was chosen");
        var icon = tool.Tray!.transform.Children.Single(c => c.gameObject.activeSelf && c.GetComponent<IconSelector>() is not null);
        host.Press(new Vector2(icon.position.X, icon.position.Y));
        host.Release();
        host.Frames(2);
        Assert.False(icon.gameObject.activeSelf, "the press chose the tweezer");
        Assert.True(picture.activeInHierarchy && Seen(), "the chosen tweezer shows");
        host.AssertCleanLog();
    }
}
