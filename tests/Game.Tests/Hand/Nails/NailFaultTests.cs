using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Tests.Hand.Nails;

/// <summary>
/// The nail activity's mended faults, each played where it would show, and the template's counts.
/// </summary>
[Collection("World")]
public class NailFaultTests
{
    private static GameManager_HandASMR Registry => GameManager_HandASMR.Instance!;
    private static NailCutterController_HandASMR Cutter => NailCutterController_HandASMR.Instance!;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    private static GameHost Locked()
    {
        var host = NailPlayTests.Host(NailsIds.Template);
        host.RunUntil(() => NailCutterController_HandASMR.Instance is { IsLocked: true }, 10, "the cutter locked on its tray");
        return host;
    }

    private static GameObject RewardButton => Cutter.rewardButton!;

    /// <summary>The plain nail level followed by the hint hand until <paramref name="reached"/>, then the finger up.</summary>
    private static GameHost FollowedUntil(Func<bool> reached, string what)
    {
        var host = NailPlayTests.Host(NailsIds.Template);
        HandFixture.Follower(host).Until(reached, 600, what);
        if (host.Input.Buttons[0]) host.Release();
        return host;
    }
    private static GameObject RewardPanel => UIManager_HandASMR.instance!.rewardPanel!;

    /// <summary>
    /// The hand scene is built anew on every visit, while the last visit's registry is still the known one:
    /// the skip button must be the new registry's, or a player without a video could never pass the cutter.
    /// </summary>
    [Fact]
    public void The_locked_cutter_offers_its_skip_on_a_later_visit_to_the_hand_too()
    {
        var host = Locked();
        Assert.True(Registry.skipNailButton is { activeInHierarchy: true }, "no skip button on the first visit");
        host.World.LoadNow(TouchCare.Game.Scenes.HandScene.Name);
        host.RunUntil(() => NailCutterController_HandASMR.Instance is { IsLocked: true } c && c.IsLive(), 10, "the cutter locked again");
        Assert.True(Registry.skipNailButton is { activeInHierarchy: true } skip && skip.IsLive(), "no skip button on the second visit");
        host.ClickButton("Nail Skip");
        host.Frames(2);
        Assert.True(Cutter.nailPaintLayer!.activeSelf, "the skip did not go on to the painting");
        host.AssertCleanLog();
    }

    [Fact]
    public void Skip_hides_while_the_reward_panel_is_open_and_a_late_reward_leaves_the_painting_alone()
    {
        var host = Locked();
        host.Tap(V(RewardButton.transform.position));
        host.Frames(2);
        Assert.True(RewardPanel.activeSelf);
        Assert.False(Registry.skipNailButton!.activeSelf);
        host.ClickButton("Nail Reward Close");
        host.Frames(2);
        Assert.True(Registry.skipNailButton.activeSelf);

        // Skipped to painting; a reward that would arrive after that (a late advert callback) finds the cutter gone.
        var reward = RewardButton.GetComponent<RewardPanelActivationHandASMR>()!;
        host.ClickButton("Nail Skip");
        host.Frames(2);
        reward.OnReward();
        Assert.True(Cutter.nailPaintLayer!.activeSelf);
        Assert.False(Cutter.firstLayerNails!.activeSelf);
        Assert.False(Cutter.canMouseDown);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_camera_pan_starts_only_when_the_cutter_changes_side()
    {
        var host = Locked();
        host.Tap(V(RewardButton.transform.position));
        host.Frames(2);
        host.ClickButton("Nail Reward Watch");
        host.RunUntil(() => host.AdNetwork.Window is null && Cutter.canMouseDown, 60, "the reward");
        host.Tap(V(Cutter.Cutter!.transform.position));
        host.RunUntil(() => Cutter.canDrag, 5, "the cutter home");
        var cam = Camera.main!.transform;
        var start = V(Cutter.Cutter.transform.position);
        host.Press(start);
        // To the right of x 5 and held there: the pan runs its second and arrives, though it was asked every frame.
        host.MoveTo(start + new Vector2(3.2f, 0), 10);
        host.Step(1.1f);
        Assert.Equal(SidePan.DefaultPanX, cam.localPosition.X, 3);
        host.MoveTo(start, 10);
        host.Step(1.1f);
        Assert.Equal(0f, cam.localPosition.X, 3);
        host.Release();
        host.AssertCleanLog();
    }

    public static TheoryData<float, float> Contact => new()
    {
        // seconds of contact, alpha left (a quarter per second, done when nothing is left)
        { 1f, 0.75f },
        { 2f, 0.5f },
        { 3.9f, 0.025f },
    };

    [Theory]
    [MemberData(nameof(Contact))]
    public void A_bed_fades_linearly_while_the_scraper_stays_on_it(float seconds, float alphaLeft)
    {
        var host = new GameHost([new SceneDefinition("Fade", () => new GameObject("Bed").AddComponent<SpriteRenderer>())]);
        host.Start(0);
        var renderer = GameObject.FindObjectsByType<SpriteRenderer>().Single();
        var fade = new ContactFade();
        var steps = (int)MathF.Round(seconds / 0.02f);
        var done = false;
        for (var i = 0; i < steps; i++) done |= fade.Step(renderer, 0.02f);
        Assert.False(done);
        Assert.Equal(alphaLeft, renderer.color.a, 3);
        while (!fade.Step(renderer, 0.02f)) steps++;
        Assert.Equal(4f, (steps + 1) * 0.02f, 1);
    }

    /// <summary>
    /// A nail pulled off with the finger already lifted leaves the tweezer on the finger, and the tray hint
    /// leads from there. Taken and let go, the tweezer goes home: the hint then leads from home, where it is.
    /// </summary>
    [Fact]
    public void The_tray_hint_leads_from_home_once_a_tweezer_taken_off_the_nail_is_back_there()
    {
        var host = FollowedUntil(() => TweezerMovementNails_HandASMR.Instance is { canMoveDown: true }, "a nail gripped");
        var tool = TweezerMovementNails_HandASMR.Instance!;
        var tweezer = tool.Tweezer!;
        // Three downward swipes pull the nail off; the finger is up before the last one's shake ends.
        for (var i = 0; i < Care.Nails.SwipePull.DefaultNeeded; i++)
        {
            host.RunUntil(() => tool.canMoveDown, 2, "a swipe awaited");
            host.Press(new Vector2(0, 0));
            host.MoveTo(new Vector2(0, -0.5f));
            host.Release();
        }
        host.RunUntil(() => tool.canDrag, 2, "the nail pulled off");
        Assert.Same(tweezer.transform, tool.CurrentNail!.transform.parent);
        host.Press(new Vector2(0, -1));
        host.MoveTo(new Vector2(-1, -2), 10);
        host.Release();
        host.Step(1);
        var holder = tool.swipeDownTrayIndication!;
        Assert.True(holder.activeInHierarchy, "no tray hint");
        var hint = holder.transform.GetChild(holder.transform.childCount - 1).GetComponent<HandHint>()!;
        var slot = tool.Tray!.transform.Children.First(c => c.gameObject.CompareTag(DragTool.TrayTag) && c.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>() is { enabled: true });
        var (from, to) = HandHintAim.PivotDrag(tweezer, tweezer.transform.position, slot.position);
        Assert.Equal(V(from), V(holder.transform.TransformPoint(hint.from)));
        Assert.Equal(V(to), V(holder.transform.TransformPoint(hint.to)));
        host.AssertCleanLog();
    }

    /// <summary>
    /// The finger lifted just before the scraper has finished the last bed: the rub hint the lift asks for
    /// shows at once, and the bed finishes as the scraper leaves it for home; the hint must go with the
    /// scraper, not point at a clean bed through the rest of the nails.
    /// </summary>
    [Fact]
    public void A_lift_on_the_last_bed_leaves_no_scraper_hint_once_the_scraper_has_gone()
    {
        var host = FollowedUntil(() => NailscrapperController_HandASMR.instance is { canDrag: true }, "the scraper");
        var scraper = NailscrapperController_HandASMR.instance!;
        var beds = scraper.ThirdLayer!.transform.Children.Select(c => c.gameObject).ToList();
        // Every bed but the last is done already.
        foreach (var bed in beds.Take(beds.Count - 1)) bed.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>()!.enabled = false;
        scraper.NailCounter = scraper.Totalnails - 1;
        var last = beds[^1];
        host.Press(V(scraper.Scrapper!.transform.position));
        // The view pans with the scraper, so the finger keeps it on the bed by where it is, not by the picture it saw.
        var look = last.GetComponent<SpriteRenderer>()!;
        for (var i = 0; i < 600 && look.color.a > 0f; i++)
            host.MoveTo(host.ToWorld(host.Input.Position) + (V(last.transform.position) - V(scraper.Scrapper.transform.position)) * 0.5f);
        Assert.True(look.color.a <= 0f, $"the last bed was not scraped: {look.color.a}");
        // The lift comes in a frame too short for a physics step, so the bed is found done just after it.
        host.Input.Buttons[0] = false;
        host.Frame(1);
        host.RunUntil(() => !scraper.canDrag, 6, "the last bed scraped");
        host.Step(1.5f);
        Assert.False(scraper.scrapperDragIndication!.activeInHierarchy, "the scraper's hint still shows");
        host.AssertCleanLog();
    }

    [Fact]
    public void Nail_set_up_hides_the_hand_and_gives_it_back_when_the_activity_ends()
    {
        var host = NailPlayTests.Host(NailsIds.Template);
        var back = Registry.backHand!.gameObject;
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the nails");
        host.Step(2.2f); // the fade in, then the camera's second
        Assert.False(back.activeSelf);
        Assert.Equal(NailActivityCameraController.NailSize, Camera.main!.orthographicSize, 2);
        HandFixture.Director.EndActivity();
        host.Step(4f);
        Assert.False(HandFixture.Director.CurrentActivity.IsLive());
        Assert.True(back.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_template_has_five_of_each_nail_and_a_slot_for_each_old_nail()
    {
        var host = NailPlayTests.Host(NailsIds.Template);
        host.RunUntil(() => NailCutterController_HandASMR.Instance is not null, 5, "the nails");
        var root = HandFixture.Director.CurrentActivity!.transform;
        int Children(string path) => root.Find("Nails")!.Find(path)!.childCount;
        Assert.Equal(Cutter.TotalNailsCounter, Cutter.NailFirstLayer.Count);
        Assert.Equal(Cutter.TotalNailsCounter, Children("Long Nails"));
        Assert.Equal(Children("Old Nails"), root.Find("Tweezer Tray")!.Children.Count(c => c.gameObject.CompareTag(DragTool.TrayTag)));
        Assert.Equal(root.Find("Scraper")!.gameObject.GetComponent<NailscrapperController_HandASMR>()!.Totalnails, Children("Beds"));
        Assert.Equal(Children("Beds"), Children("Artificial Nails"));
        Assert.Equal(Children("Beds"), Children("Paint Layer"));
        Assert.Equal(Children("Paint Layer"), root.Find("Polish Brush")!.gameObject.GetComponent<NailPolishController_HandASMR>()!._nailPainter.Count);
        host.AssertCleanLog();
    }

    /// <summary>
    /// On the locked cutter's tray the reward button and the cutter are both in sight and apart: their
    /// pictures do not overlap, and a press on each lands on its own box (the cutter's box is the one the
    /// reward switches on). Under the close-up camera the arm goes on past the bottom of the view.
    /// </summary>
    [Theory]
    [InlineData(NailsIds.Template)]
    [InlineData(NailsTemplate.Decorated)]
    public void The_reward_button_leaves_the_cutter_clear_and_the_arm_reaches_off_screen(string template)
    {
        var host = NailPlayTests.Host(template);
        host.RunUntil(() => NailCutterController_HandASMR.Instance is { IsLocked: true } && RewardButton.activeInHierarchy, 10, "the cutter locked on its tray");
        host.Step(1.5f);
        var (badge, cutter) = (Box(RewardButton), Box(Cutter.Cutter!));
        var apart = badge.min.X > cutter.max.X || badge.max.X < cutter.min.X || badge.min.Y > cutter.max.Y || badge.max.Y < cutter.min.Y;
        Assert.True(apart, $"the reward button {badge.min}-{badge.max} covers the cutter {cutter.min}-{cutter.max}");
        var cutterBox = Cutter.Cutter!.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>()!;
        var cam = Camera.main!;
        foreach (var box in new[] { RewardButton.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>()!.bounds, cutterBox.bounds })
        {
            var s = cam.WorldToScreenPoint(box.center);
            Assert.InRange(s.X, 0, Camera.ScreenWidth);
            Assert.InRange(s.Y, BannerView.HeightPixels, Camera.ScreenHeight);
        }
        var arm = HandFixture.Director.CurrentActivity!.GetComponentsInChildren<SpriteRenderer>().Single(r => r.gameObject.activeInHierarchy && r.gameObject.name == "Sleeve");
        Assert.True(Box(arm.gameObject).min.Y < cam.transform.position.Y - cam.orthographicSize, $"the arm ends at {Box(arm.gameObject).min.Y}, inside the view");
        host.AssertCleanLog();
    }

    /// <summary>The world box of an object's picture (unturned).</summary>
    private static (Vector2 min, Vector2 max) Box(GameObject go)
    {
        var sprite = go.GetComponent<SpriteRenderer>()!.sprite!;
        var scale = go.transform.lossyScale;
        var size = sprite.size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var min = new Vector2(go.transform.position.X, go.transform.position.Y) - sprite.pivot * size;
        return (min, min + size);
    }
}
