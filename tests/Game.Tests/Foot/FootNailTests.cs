/*
 * Drives the nail activity in a simulated game host and checks the state the controllers are left
 * in. A test starts a host on the nail level, lets the hint hand play until some condition holds
 * or presses the skip button, then often takes over the finger itself with press, move and
 * release. Controllers are reached through their static Instance properties and the scene through
 * the fixture's registry, so tests share static state, and the "World" collection keeps them from
 * running beside one another. The order of steps matters: positions, colours and vibration counts
 * are noted just before the input whose effect is measured.
 */
using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>
/// The foot's nail activity: both ways through it by the hint hand (the reward, and the skip that paints
/// first and brings the cutter back), the foot and the camera back for the activity after it, a reward
/// that comes too late, the polish under the finger, and the foot's own ways with each tool: the cutter on
/// a toenail and let go off one, the one-way drag, the tools that rest under the settings panel, the
/// tweezer's grip and pulls, the scraper's rub, the artificial nails held on, the colour index.
/// </summary>
[Collection("World")]
public class FootNailTests
{
    /// <summary>
    /// The limit handed to the hint hand's runs, which may cross several tools. Waits for a single
    /// step use far smaller limits, from 2 to 15.
    /// </summary>
    public const float Seconds = 900;

    /// <summary>
    /// Looked up by template, so the tests follow the nail level if the level list is reordered.
    /// Only a level whose first template is the nails matches; without one FindIndex gives -1.
    /// </summary>
    private static int NailLevel => FootLevels.All().ToList().FindIndex(l => l.Templates[0] == FootNailTemplates.Template);
    /// <summary>
    /// Null until the controller exists. The conditions below use property patterns such as "is {
    /// NailsCounter: 5 }", which are simply false on null, so they can be polled from the first
    /// frame.
    /// </summary>
    private static NailCutterController_FootASMR? Cutter => NailCutterController_FootASMR.Instance;

    /// <summary>
    /// Takes the painting-first way in. The button is not there at the start, so it is waited for
    /// before the click. Nothing is awaited afterwards: a test that needs the colours has to wait
    /// for their panel itself.
    /// </summary>
    private static GameHost SkipPressed()
    {
        var host = FootFixture.Host(NailLevel);
        host.RunUntil(() => FootFixture.Registry.nailSkipButton is { activeInHierarchy: true }, 15, "the skip button");
        host.ClickButton("Nail Skip");
        return host;
    }

    [Fact]
    public void The_reward_opens_the_whole_chain_and_the_next_activity_finds_the_foot_and_camera_back()
    {
        var host = FootFixture.Host(NailLevel);
        var r = FootFixture.Registry;
        // Vector3 is a value type, so this is a snapshot that stays put while the activity moves
        // the camera. It is compared exactly once the nails are over.
        var camera = r.MainCamera!.transform.localPosition;
        FootFixture.Play(host, () => Cutter is { NailsCounter: 5 }, Seconds, "five toenails cut");
        Assert.True(r.isNailcut);
        Assert.False(r.nailSkipButton!.activeSelf);
        // Proves that the close-up really shifted the camera and hid the black heads; without this
        // the checks for their return further down would pass even if nothing had ever changed.
        Assert.NotEqual(camera.Y, r.MainCamera.transform.localPosition.Y);
        Assert.False(r.BlackHeads!.activeSelf);
        FootFixture.Play(host, () => FootFixture.Director.ActivityCounter == 1, Seconds, "the end of the nails");
        // The black heads come next: the foot, its heads and the camera as the level set them.
        Assert.NotNull(GameObject.Find(FootScene.TopName));
        Assert.True(r.BlackHeads.activeSelf);
        Assert.Equal(camera, r.MainCamera.transform.localPosition);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    [Fact]
    public void Skip_paints_first_then_the_cutter_comes_back_and_the_chain_runs_to_the_end()
    {
        var host = SkipPressed();
        var r = FootFixture.Registry;
        // Both conditions are needed: the cutter also exists before the painting, and the painted
        // flag alone does not say that its tray has arrived. The cut flag is still false here,
        // which sets this route apart from the reward's.
        FootFixture.Play(host, () => r.isNailPainted && Cutter is { IsLocked: true }, Seconds, "the cutter back after painting");
        Assert.False(r.isNailcut);
        FootFixture.Play(host, () => Cutter is { NailsCounter: 5 }, Seconds, "five toenails cut");
        // The brush comes in again after the artificial nails: its coming in runs anew.
        FootFixture.Play(host, () => NailPolishController.Instance is { isActiveAndEnabled: true } && r.nailColoursPanel!.activeSelf, Seconds, "the brush again");
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    [Fact]
    public void After_painting_the_cutter_s_tray_comes_back_in_from_off_the_screen()
    {
        var host = SkipPressed();
        var r = FootFixture.Registry;
        var tray = Cutter!.Tray!;
        FootFixture.Play(host, () => r.isNailPainted && tray.activeInHierarchy, Seconds, "the cutter's tray back");
        // Play stops as soon as the tray is seen active, so it is caught at the start of its
        // slide. Up to 5 units of travel are allowed for; a tray that popped up farther in would
        // fail.
        Assert.True(tray.transform.localPosition.X > NailCutterController_FootASMR.TrayAwayX - 5);
        host.RunUntil(() => Cutter.IsLocked, 3, "the tray in");
        Assert.Equal(NailCutterController_FootASMR.TrayInX, tray.transform.localPosition.X, 3);
        Assert.True(r.nailSkipButton!.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_reward_after_the_skip_or_after_the_activity_changes_nothing()
    {
        var host = SkipPressed();
        var reward = RewardPanelActivationFootASMR.Instance!;
        reward.OnReward();
        Assert.False(Cutter!.canMouseDown);
        Assert.False(Cutter.firstLayerNails!.activeSelf);
        Assert.True(Cutter.brush!.activeSelf);
        // The second half covers a reward arriving when its activity no longer exists. The frames
        // before it let the destruction take effect, those after it let any consequence surface,
        // and the clean log is the only check.
        GameObject.Destroy(FootFixture.Director.CurrentActivity!);
        host.Frames(2);
        reward.OnReward();
        host.Frames(2);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Two zooms, because the way from the finger to a texel must hold whatever the camera's
    /// orthographic size.
    /// </summary>
    public static TheoryData<float> CameraSizes => new() { CameraSettings.Foot.HomeSize, 4.2f };

    [Theory]
    [MemberData(nameof(CameraSizes))]
    public void The_polish_lands_under_the_finger(float size)
    {
        var host = SkipPressed();
        var r = FootFixture.Registry;
        host.RunUntil(() => r.nailColoursPanel!.activeSelf, 10, "the colours");
        // The foot's Done shows with the colours, before any is chosen.
        Assert.True(r.nailPaintDoneButton!.activeSelf);
        host.ClickButton("Polish 3");
        host.Frames(2);
        var polish = NailPolishController.Instance!;
        Camera.main!.orthographicSize = size;
        var painter = polish._nailPainter[0];
        var nail = painter.transform;
        // The offset runs along the toenail's own axes, so the spot stays in the same place on the
        // nail however the toe is turned.
        var target = nail.position + nail.up * 0.15f + nail.right * 0.1f;
        // The finger takes hold a little above the brush's own position, yet the paint is looked
        // for under the finger's final place, not under the brush's.
        host.Press(V(polish.Brush!.transform.position + new Vector3(0, 0.2f, 0)));
        host.MoveTo(V(target), 12);
        var (tx, ty) = painter.Surface!.TexelAt(target);
        // Index 3 matches the "Polish 3" button clicked above. The colour is converted to bytes
        // because it is compared for exact equality with the texture's pixels.
        var colour = FootNailTemplates.Polish[3].ToColor32();
        // The middle and four points 9 to 12 texels away from it must hold the full colour, so the
        // dab has to be centred on the target and at least that wide, with no blended edge inside.
        foreach (var (dx, dy) in new[] { (0, 0), (-10, 0), (9, 0), (0, -12), (0, 12) })
            Assert.Equal(colour, painter.Surface.Texture.GetPixel((int)tx + dx, (int)ty + dy));
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>
    /// Drops the depth, since the finger moves in the plane.
    /// </summary>
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    private static TweezerMovementNails_FootASMR? Tweezer => TweezerMovementNails_FootASMR.Instance;
    private static NailscrapperController_FootASMR? Scraper => NailscrapperController_FootASMR.Instance;

    /// <summary>
    /// The level played by the hint hand until <paramref name="reached"/>, the finger up and every tool at
    /// rest; no interstitial comes between the tools, so nothing covers the close-up.
    /// </summary>
    private static GameHost PlayedTo(Func<bool> reached, string what)
    {
        var host = FootFixture.Host(NailLevel, n => n.NoFill(AdUnitKind.Interstitial));
        FootFixture.Play(host, reached, Seconds, what);
        // The condition can come true while something is still moving. Callers read a tool's
        // position right after this and measure drags from it, so it has to have settled.
        host.Step(1.2f);
        return host;
    }

    /// <summary>A free place on the close-up, between the toes and the tools' rests, for a press anywhere.</summary>
    private static Vector2 Anywhere => new(-1.2f, -2.2f);

    /// <summary>
    /// Pass the length of the impact list noted earlier as "from" to count only the vibrations
    /// since then; 0 counts them from the start.
    /// </summary>
    private static int Count(GameHost host, HapticStrength strength, int from = 0) =>
        host.HapticImpacts.Skip(from).Count(i => i.Strength == strength);

    [Fact]
    public void The_cutter_on_a_toenail_sits_behind_it_and_the_cut_puts_the_clipping_away()
    {
        var host = FootFixture.Host(NailLevel);
        FootFixture.Play(host, () => Cutter is { currentNail: not null }, Seconds, "the cutter on a toenail");
        var cutter = Cutter!;
        var nail = cutter.currentNail!;
        var blade = cutter.Cutter!.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
        // Contact changes the toenail's collider as well as the drawing order: its box takes the
        // reached size.
        Assert.Equal(NailCutterController_FootASMR.ReachedNailBox, nail.GetComponent<BoxCollider2D>()!.size);
        Assert.Equal(SortingLayerNames.FootNails, blade.sortingLayerName);
        // Same sorting layer and one order lower, so the blade is drawn just behind this
        // particular toenail. After the cut it must be back on the tools' layer at order 1.
        Assert.Equal(nail.GetComponent<SpriteRenderer>()!.sortingOrder - 1, blade.sortingOrder);

        FootFixture.Play(host, () => cutter.NailsCounter == 1, Seconds, "the first cut");
        var clipping = nail.GetComponent<NailInformation_FootASMR>()!.NailDropping!;
        Assert.True(clipping.activeSelf);
        Assert.Equal(NailCutterController_FootASMR.ClippingY, clipping.transform.localPosition.Y);
        // With no rigid body left, physics cannot carry the clipping on from the height checked
        // above.
        Assert.Null(clipping.GetComponent<Rigidbody2D>());
        Assert.Equal(SortingLayerNames.Tools, blade.sortingLayerName);
        Assert.Equal(1, blade.sortingOrder);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_cutter_let_go_off_the_toenails_is_home_at_once_with_its_box_off()
    {
        var host = PlayedTo(() => Cutter is { canDrag: true, NailsCounter: 0 }, "the cutter carried");
        var cutter = Cutter!.Cutter!.transform;
        var at = V(cutter.position);
        host.Press(at);
        host.MoveTo(at + new Vector2(-0.5f, 1.8f), 8);
        // Shows that the drag did carry the cutter away, so finding it at home after the release
        // means something.
        Assert.NotEqual(NailCutterController_FootASMR.Home, cutter.localPosition);
        host.Release();
        // No frame is stepped between the release and this check, so a return that glides home
        // over time would fail.
        Assert.Equal(NailCutterController_FootASMR.Home, cutter.localPosition);
        Assert.False(Cutter.DragObjectCollider!.enabled);
        Assert.Null(Cutter.currentNail);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_one_way_cutter_moves_only_leftwards_along_the_cut_and_stays_where_it_is_let_go()
    {
        var host = PlayedTo(() => Cutter is { canDrag: true, NailsCounter: 0 }, "the cutter carried");
        // The one-way mode is switched on by hand, with the height of the cut. From here the
        // cutter's Y comes from cutterYPosition and not from the finger.
        Cutter!.moveInOneDirection = true;
        Cutter.cutterYPosition = 1.5f;
        var cutter = Cutter.Cutter!.transform;
        var home = cutter.position;
        var at = V(home);
        host.Press(at);
        host.MoveTo(at + new Vector2(0.6f, -0.4f), 4);
        // The first carried frame only noted the finger; going right draws nothing.
        Assert.Equal(home, cutter.position);
        // The finger goes from 0.6 right of its grip to 0.8 left of it and 0.4 below. The cutter
        // ends 0.8 left of home, but at Y 1.5: the drop of 0.4 is ignored.
        host.MoveTo(at + new Vector2(-0.8f, -0.4f), 4);
        Assert.Equal(home.X - 0.8f, cutter.position.X, 3);
        Assert.Equal(1.5f, cutter.position.Y, 3);
        Assert.True(Cutter.nailCutterSound!.isPlaying);
        // Back right, short of the furthest left: nothing.
        host.MoveTo(at + new Vector2(-0.3f, 0.5f), 4);
        Assert.Equal(home.X - 0.8f, cutter.position.X, 3);
        host.Release();
        host.Frames(2);
        // Unlike the free cutter, which jumps home when let go, this one keeps the furthest left
        // it reached, while the sound and the selection do end.
        Assert.Equal(home.X - 0.8f, cutter.position.X, 3);
        Assert.False(Cutter.nailCutterSound.isPlaying);
        Assert.Null(Cutter.selectedObject);
        host.AssertCleanLog();
    }

    public static TheoryData<string, bool> SettingsRows => new()
    {
        // tool, whether it still follows the finger while the settings panel is open
        { "cutter", true },
        { "tweezer", false },
        { "scraper", false },
    };

    [Theory]
    [MemberData(nameof(SettingsRows))]
    public void Only_the_cutter_follows_the_finger_while_the_settings_panel_is_open(string tool, bool follows)
    {
        // Serves both as the condition to wait for and as the way to fetch the tool: null until it
        // is active, draggable and has no nail done. Any name but the first two falls through to
        // the scraper, so a new tool needs its own arm.
        Func<DragTool?> find = tool switch
        {
            "cutter" => () => Cutter is { canDrag: true, NailsCounter: 0 } ? Cutter : null,
            "tweezer" => () => Tweezer is { isActiveAndEnabled: true, canDrag: true, NailCounter: 0 } ? Tweezer : null,
            _ => () => Scraper is { isActiveAndEnabled: true, canDrag: true, NailCounter: 0 } ? Scraper : null,
        };
        var host = PlayedTo(() => find() is not null, "the " + tool + " to carry");
        var t = find()!;
        var dragged = t.DragObject!.transform;
        var start = dragged.position;
        // A press anywhere takes the tool; the finger goes down and left, where no toenail is.
        SettingPanel.settingOpen = true;
        host.Press(Anywhere);
        // The finger travels 1.5 units (1.2 across, 0.9 down), so a tool that follows clears the
        // limit of 1 below, and one that rests stays under it.
        host.MoveTo(Anywhere + new Vector2(-1.2f, -0.9f), 6);
        Assert.Equal(follows, Vector3.Distance(start, dragged.position) > 1f);
        host.Release();
        SettingPanel.settingOpen = false;
        host.Step(1f);
        // The same drag with the panel closed must move whichever tool it is. This shows that a
        // tool which stayed put before was held by the panel and not simply missed by the press.
        host.Press(Anywhere);
        host.MoveTo(Anywhere + new Vector2(-1.2f, -0.9f), 6);
        Assert.True(Vector3.Distance(start, dragged.position) > 1f);
        host.Release();
        host.AssertCleanLog();
    }

    [Fact]
    public void The_tweezer_grips_behind_the_toenail_and_each_pull_is_a_medium_vibration()
    {
        var host = FootFixture.Host(NailLevel);
        // Stops after the grip and before the first pull: downCheck is still 0 although the
        // toenail already counts.
        FootFixture.Play(host, () => Tweezer is { canMoveDown: true, downCheck: 0, NailCounter: 1 }, Seconds, "the first toenail gripped");
        var t = Tweezer!;
        var nail = t.CurrentNail!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(SortingLayerNames.FootNails, t.TweezerSprite!.sortingLayerName);
        Assert.Equal(nail.sortingOrder - 1, t.TweezerSprite.sortingOrder);
        // Noted after the grip, so only the pulls' own vibrations are counted: exactly
        // SwipePull.DefaultNeeded medium ones and no light ones.
        var before = host.HapticImpacts.Count;
        FootFixture.Play(host, () => t is { canDrag: true, canTrigger: false }, Seconds, "the toenail pulled off");
        Assert.Equal(SwipePull.DefaultNeeded, Count(host, HapticStrength.Medium, before));
        Assert.Equal(0, Count(host, HapticStrength.Light, before));
        // The toenail may have no parent for a while; the comparison with true turns that null
        // into "not yet".
        FootFixture.Play(host, () => t.CurrentNail!.transform.parent?.gameObject.CompareTag(DragTool.TrayTag) == true, Seconds, "the toenail in the tray");
        Assert.Equal(SortingLayerNames.Tools, t.TweezerSprite.sortingLayerName);
        Assert.Equal(TweezerMovementNails_FootASMR.ToolOrder, t.TweezerSprite.sortingOrder);
        // The tray lies under the toenails laid in it: on their layer, below them.
        var tray = t.Tray!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(nail.sortingLayerName, tray.sortingLayerName);
        Assert.True(tray.sortingOrder < nail.sortingOrder);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_scraper_sounds_from_the_press_and_marks_the_beds_and_the_first_rub_until_it_is_half_gone()
    {
        var host = PlayedTo(() => Scraper is { isActiveAndEnabled: true, canDrag: true, NailCounter: 0 }, "the scraper in");
        var s = Scraper!;
        var beds = s.ThirdLayer!.transform.Children.Select(b => b.gameObject).ToList();
        Assert.All(beds, b => Assert.True(b.GetComponent<NailIndication>()!.NailIndicationImage!.activeSelf));
        var cameraX = Camera.main!.transform.localPosition.X;
        var scraper = s.Scrapper!.transform;
        // A bed right of the middle: a scraper that panned would turn the camera there.
        var bed = beds[3];
        host.Press(Anywhere);
        Assert.True(s.nailScrappingSound!.isPlaying);
        var before = host.HapticImpacts.Count;
        // The scraper keeps its distance from the finger, so the finger moves by the gap between
        // scraper and bed, not to the bed itself.
        host.MoveTo(Anywhere + V(bed.transform.position - scraper.position), 10);
        var picture = bed.GetComponent<SpriteRenderer>()!;
        host.RunUntil(() => picture.color.a < 0.9f, 2, "the rub begun");
        Assert.True(s.ScrappingIndication!.activeSelf);
        Assert.True(s.oneTime);
        // Held still on the bed: it goes on fading, a light vibration a step.
        host.RunUntil(() => picture.color.a < NailscrapperController_FootASMR.HintUntil - 0.05f, 2, "half the bed gone");
        // The wait above runs 0.05 past HintUntil, so the step that crosses the threshold has
        // surely been handled before the hint is checked.
        Assert.False(s.ScrappingIndication.activeSelf);
        Assert.False(s.oneTime);
        host.RunUntil(() => s.NailCounter == 1, 2, "the first bed bare");
        // A bed counts as bare at DoneAt, before it is fully transparent; the lower bound catches
        // a rub that runs on too far.
        Assert.InRange(picture.color.a, 0.2f, NailscrapperController_FootASMR.DoneAt);
        Assert.False(bed.GetComponent<NailIndication>()!.NailIndicationImage!.activeSelf);
        Assert.All(beds.Where(b => b != bed), b => Assert.True(b.GetComponent<NailIndication>()!.NailIndicationImage!.activeSelf));
        Assert.True(Count(host, HapticStrength.Light, before) > 1);
        Assert.Equal(0, Count(host, HapticStrength.Medium, before));
        Assert.Equal(cameraX, Camera.main.transform.localPosition.X);
        host.Release();
        Assert.False(s.nailScrappingSound.isPlaying);
        host.AssertCleanLog();
    }

    [Fact]
    public void An_artificial_toenail_goes_on_only_while_the_finger_stays_on_it_and_its_hint_goes_with_it()
    {
        var host = PlayedTo(() => GameObject.FindObjectsByType<ArtificialNailPlacement_FootASMR>().Any(a => a.isActiveAndEnabled),
            "the first artificial toenail");
        // Single throws if more than one is enabled, so this also checks that the artificial
        // toenails are offered one at a time.
        var nail = GameObject.FindObjectsByType<ArtificialNailPlacement_FootASMR>().Single(a => a.isActiveAndEnabled);
        Assert.True(nail.IndicationActivation);
        Assert.True(nail.NailPlacingIndication!.activeSelf);
        var at = nail.transform.localPosition;
        host.Press(V(nail.transform.position));
        Assert.True(nail.oneTime);
        // The press alone only arms the nail: oneTime is set and the nail has not moved. The next
        // frame with the finger still down clears the flag and removes the hint.
        Assert.Equal(at, nail.transform.localPosition);
        host.Frames(1);
        Assert.False(nail.oneTime);
        Assert.False(nail.IndicationActivation);
        Assert.False(nail.NailPlacingIndication.activeSelf);
        host.Release();
        // The finger is already up here: once a held frame has set the nail going, it reaches its
        // toe without further touch.
        host.RunUntil(() => Vector3.Distance(nail.transform.localPosition, nail.NailPosition) < 0.001f, 2, "the nail on its toe");
        host.AssertCleanLog();
    }

    /// <summary>
    /// The brush has six colours, so 0 and 5 are the edges of the valid range, and -1 and 6 lie
    /// just outside it.
    /// </summary>
    public static TheoryData<int, bool> ColourIndexes => new()
    {
        // colour button index, whether it is a colour of the brush
        { -1, false },
        { 0, true },
        { 5, true },
        { 6, false },
    };

    [Theory]
    [MemberData(nameof(ColourIndexes))]
    public void A_colour_index_outside_the_brush_s_colours_is_told_and_changes_nothing(int index, bool offered)
    {
        var host = SkipPressed();
        host.RunUntil(() => FootFixture.Registry.nailColoursPanel!.activeSelf, 10, "the colours");
        var polish = NailPolishController.Instance!;
        Assert.Equal(6, polish.colors.Count);
        // Taken before the call, as the colour a refused index must leave in place. It is read
        // from one painter but then expected of all of them and of the brush's UpSide.
        var was = polish._nailPainter[0].selectedColor;
        polish.ChangeColor(index);
        var expected = offered ? polish.colors[index] : was;
        Assert.All(polish._nailPainter, p => Assert.Equal(expected, p.selectedColor));
        Assert.Equal(expected, polish.UpSide!.GetComponent<SpriteRenderer>()!.color);
        // A refused index logs exactly one error, so the clean log can be asked for only when the
        // index was valid.
        Assert.Equal(offered ? 0 : 1, host.Log.Errors.Count());
        if (offered) host.AssertCleanLog();
    }
}
