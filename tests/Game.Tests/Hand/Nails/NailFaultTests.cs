using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Nails;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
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
    private static GameObject RewardPanel => UIManager_HandASMR.instance!.rewardPanel!;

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
        Assert.Equal(Children("Old Nails"), root.Find("Tweezer Tray")!.Children.Count(c => c.gameObject.CompareTag(HandDragTool.TrayTag)));
        Assert.Equal(root.Find("Scraper")!.gameObject.GetComponent<NailscrapperController_HandASMR>()!.Totalnails, Children("Beds"));
        Assert.Equal(Children("Beds"), Children("Artificial Nails"));
        Assert.Equal(Children("Beds"), Children("Paint Layer"));
        Assert.Equal(Children("Paint Layer"), root.Find("Polish Brush")!.gameObject.GetComponent<NailPolishController_HandASMR>()!._nailPainter.Count);
        host.AssertCleanLog();
    }
}
