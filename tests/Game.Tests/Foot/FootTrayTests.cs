using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Tray;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The second wound's tool tray, insect killer and cotton bud, played by the pointer and the hint hand.</summary>
[Collection("World")]
public class FootTrayTests
{
    private const float Seconds = 600;

    private static Wound2TrayController Tray => Wound2TrayController.Instance!;
    private static Vector2 At(Transform t) => new(t.position.X, t.position.Y);

    /// <summary>A level of the mucus template, changed by <paramref name="change"/> before it starts.</summary>
    private static GameHost Mucus(Action<GameObject> change) =>
        FootFixture.PlayingChanged(FootTrayIds.SecondWoundMucus, FootTrayIds.SecondWoundMucus, s =>
        {
            var root = FootTrayTemplates.SecondWoundMucus(s);
            change(root);
            return root;
        });

    /// <summary>
    /// Each tool is enabled by the tap that brought it out, once it is in its place: a second tap before the
    /// first tool arrives (here the tray's exit is cut short) used to enable the tool the tray offers by then, or none.
    /// </summary>
    [Fact]
    public void The_tool_enabled_is_the_one_tapped_even_when_two_taps_come_quickly()
    {
        var host = FootFixture.Playing(null, FootTrayIds.SecondWound);
        host.Step(2.2f);
        var killer = Tray.Tools[0].GetComponent<InsectKillerController_FootASMR>()!;
        var bud = Tray.Tools[1].GetComponent<CottonBudController>()!;
        FootFixture.Tap(host, At(Tray.transform));
        Tweens.Complete(Tray.transform);
        host.Frame();
        Assert.Equal(1, Tray.ToolNumber);
        FootFixture.Tap(host, At(Tray.transform));
        host.Step(Wound2TrayController.PoseSeconds / 2);
        Assert.False(killer.enabled);
        host.Step(Wound2TrayController.PoseSeconds / 2 + 0.1f);
        Assert.True(killer.enabled);
        Assert.True(bud.enabled);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_last_spider_brings_the_tray_back_with_the_bud_and_sends_the_swatter_away()
    {
        var host = FootFixture.Playing(null, FootTrayIds.SecondWound);
        FootFixture.Play(host, () => GameObject.FindObjectsByType<InsectKillerController_FootASMR>().Any(k => k.IsLive() && k.SpiderCountTotal > 0 && k.SpiderCount == k.SpiderCountTotal),
            Seconds, "every spider off the web");
        var killer = Tray.Tools[0].GetComponent<InsectKillerController_FootASMR>()!;
        Assert.Equal(FootTrayTemplates.SpiderPlaces.Length, killer.SpiderCount);
        Assert.False(killer.canDrag);
        Assert.False(killer.GetComponent<BoxCollider2D>()!.enabled);
        if (host.Input.Buttons[0]) host.Release();
        host.Step(1.2f);
        Assert.Equal(InsectKillerController_FootASMR.AwayX, killer.transform.localPosition.X, 2);
        Assert.True(Tray.DummyTools[1].activeSelf);
        Assert.Equal(TraySettings.Foot.InX, Tray.transform.localPosition.X, 2);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The bud rubs the mucus without a web to read (the web is not set), and its step ends at the last
    /// mucus the scene gives, four or fewer (a fixed four used to leave a scene with fewer waiting for good).
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(2)]
    public void The_bud_takes_off_every_mucus_the_scene_gives_and_the_activity_ends(int mucus)
    {
        var host = Mucus(root =>
        {
            var bud = root.GetComponentInChildren<CottonBudController>(true)!;
            foreach (var extra in bud.Mucus.Skip(mucus)) GameObject.Destroy(extra);
            bud.Mucus = bud.Mucus[..mucus];
        });
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        var done = FootFixture.Director.CurrentActivity!.GetComponentInChildren<CottonBudController>(true)!;
        Assert.Null(done.Web);
        Assert.Equal(mucus, done.mucusCounter);
        Assert.All(done.Mucus, m => Assert.True(m.GetComponent<TouchCare.Platform.Rendering.SpriteRenderer>()!.color.a <= 0));
        host.AssertCleanLog();
    }

    /// <summary>The bud out and home, the finger pressed on it and brought over the web (not moving any more).</summary>
    private static (GameHost host, CottonBudController bud, Vector2 over) BudOnTheWeb()
    {
        var host = FootFixture.Playing(null, FootTrayIds.SecondWound);
        FootFixture.Play(host, () => GameObject.FindObjectsByType<CottonBudController>().Any(b => b.IsLive() && b.enabled && b.canDrag), Seconds, "the bud out");
        if (host.Input.Buttons[0]) host.Release();
        var bud = Tray.Tools[1].GetComponent<CottonBudController>()!;
        host.Step(0.6f);
        var start = At(bud.transform);
        var tip = bud.transform.TransformPoint(new Vector3(FootTrayTemplates.BudTip, 0));
        var over = start + At(bud.Web!.transform) - new Vector2(tip.X, tip.Y);
        host.Press(start);
        host.MoveTo(over, 30);
        return (host, bud, over);
    }

    /// <summary>The web fades only while the bud on it moves; held still it stays.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rubbing_the_web_fades_it_only_while_the_finger_moves(bool moving)
    {
        var (host, bud, over) = BudOnTheWeb();
        var before = bud.Web!.color.a;
        for (var i = 0; i < 30; i++) host.MoveTo(over + (moving ? new Vector2(i % 2 == 0 ? 0.2f : -0.2f, 0) : Vector2.Zero), 2);
        Assert.Equal(moving, bud.Web.color.a < before - 0.05f);
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>The web is done on the step that rubs it to nothing: a finger lifted right then does not leave the bud waiting on a web that is gone.</summary>
    [Fact]
    public void A_finger_lifted_as_the_web_goes_still_brings_the_wrap()
    {
        var (host, bud, over) = BudOnTheWeb();
        for (var i = 0; bud.Web!.color.a > 0 && i < 2000; i++) host.MoveTo(over + new Vector2(i % 2 == 0 ? 0.2f : -0.2f, 0), 1);
        host.Release();
        host.Step(CottonBudController.AwayX / 10 + 1f);
        Assert.True(bud.Bandages!.activeSelf);
        host.AssertCleanLog();
    }
}
