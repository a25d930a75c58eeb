using TouchCare.Game.Hand;
using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Hand.BlackHeads;

[Collection("World")]
public class BlackHeadsPlayTests
{
    /// <summary>The back's black heads (side 0) or the palm's (1), in a level of their own.</summary>
    public static TouchCare.Platform.Testing.GameHost Open(int level, Action<TouchCare.Platform.Testing.GameHost.AdNetworkHandle>? network = null) =>
        HandFixture.Playing(network, level == 0 ? BlackHeadIds.BackTemplate : BlackHeadIds.FrontTemplate);

    public static TheoryData<int, string> Sides => new() { { 0, BlackHeadIds.BackTemplate }, { 1, BlackHeadIds.FrontTemplate } };

    [Theory]
    [MemberData(nameof(Sides))]
    public void Every_black_head_pressed_out_and_laid_on_the_tray_ends_the_activity(int level, string template)
    {
        var host = BlackHeadsPlayTests.Open(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == template, 3, "the template");
        HandPlay.ToEnd(host);
        var heads = level == 0 ? GameManager_HandASMR.Instance!.BlackHeads! : GameManager_HandASMR.Instance!.BlackHeadsFrontHand!;
        Assert.All(heads.transform.Children, h => Assert.False(h.GetComponent<BoxCollider2D>()!.enabled));
        host.AssertCleanLog();
    }
}

[Collection("World")]
public class BlackHeadsEdgeTests
{
    /// <summary>Leaves only the first <paramref name="keep"/> heads of the side's set, before the tool counts them.</summary>
    private static void KeepHeads(TouchCare.Platform.Core.GameObject set, int keep)
    {
        foreach (var head in set.transform.Children.Skip(keep).ToList())
        {
            head.SetParent(null);
            TouchCare.Platform.Core.EngineObject.Destroy(head.gameObject);
        }
    }

    /// <summary>
    /// With exactly three heads the third is also the last: the activity ends on its own, with no advert
    /// loaded (no Done button could be offered), on both sides.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Exactly_three_black_heads_with_no_advert_loaded_end_the_activity(int level)
    {
        var host = BlackHeadsPlayTests.Open(level, n => n.NoFill(AdUnitKind.Interstitial));
        var registry = GameManager_HandASMR.Instance!;
        KeepHeads(level == 0 ? registry.BlackHeads! : registry.BlackHeadsFrontHand!, 3);
        HandPlay.ToEnd(host);
        BlackHeadRemovalTool tool = level == 0 ? BlackHeadRemoval_HandASMR.instance! : BlackHeadRemoval_FrontHandASMR.instance!;
        Assert.Equal(3, tool.blackHeadTotalCount);
        Assert.Equal(3, tool.blackHeadCounter);
        var done = level == 0 ? UIManager_HandASMR.instance!.blackHeadDoneButton_Back! : UIManager_HandASMR.instance!.blackHeadDoneButton_front!;
        Assert.False(done.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>From the third head, with an advert ready, the side's Done button clears the activity away and ends it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_Done_button_after_the_third_head_ends_the_activity(int level)
    {
        var host = BlackHeadsPlayTests.Open(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 3, "the template");
        BlackHeadRemovalTool Tool() => level == 0 ? BlackHeadRemoval_HandASMR.instance! : BlackHeadRemoval_FrontHandASMR.instance!;
        HandFixture.Follower(host).Until(() => Tool() is { blackHeadCounter: 3, _isDragEnable: true } t && t.DragObject == t.removalTool, 120, "the third head on the tray");
        if (host.Input.Buttons[0]) host.Release();
        var ui = UIManager_HandASMR.instance!;
        var done = level == 0 ? ui.blackHeadDoneButton_Back! : ui.blackHeadDoneButton_front!;
        Assert.True(done.activeSelf);
        host.ClickScreen(host.ScreenCenterOf(done));
        host.Frames(2);
        var tool = Tool();
        Assert.True(tool.isDonePressed);
        Assert.False(tool.enabled);
        Assert.False(done.activeSelf);
        Assert.Equal(BlackHeadIds.TrayOutState, tool.Tray!.GetComponent<TouchCare.Platform.Animation.Animator>()!.GetCurrentStateInfo().name);
        Assert.All(tool.Heads!.transform.Children, h => Assert.False(h.GetChild(0).gameObject.activeSelf));
        HandPlay.ToEnd(host);
        host.AssertCleanLog();
    }

    /// <summary>
    /// While the plucker is carried, a press switches on the plucker's trigger, not the loop tool's, and a
    /// head under the loop tool is not caught.
    /// </summary>
    [Fact]
    public void A_press_while_the_plucker_is_carried_catches_no_head()
    {
        var host = BlackHeadsPlayTests.Open(0);
        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 3, "the template");
        var tool = (BlackHeadRemovalTool?)null;
        HandFixture.Follower(host).Until(() => (tool = BlackHeadRemoval_HandASMR.instance) is { _isDragEnable: true } t && t.DragObject == t.pluckerTool, 60, "the plucker to carry");
        if (host.Input.Buttons[0]) host.Release();
        var next = tool!.Heads!.transform.Children.First(h => h.GetComponent<BoxCollider2D>()!.enabled);
        var loop = tool.removalTool!;
        loop.transform.position = next.position + new System.Numerics.Vector3(BlackHeadTemplates.LoopReach, 0, 0);
        host.Press(new System.Numerics.Vector2(0, 0));
        host.Frames(3);
        Assert.False(loop.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(tool.pluckerTool!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(1, tool.blackHeadCounter);
        Assert.True(next.GetComponent<BoxCollider2D>()!.enabled);
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>The tray hint's two ends in the world.</summary>
    private static (System.Numerics.Vector2 from, System.Numerics.Vector2 to) TrayHintEnds(BlackHeadRemovalTool tool)
    {
        var hint = tool.trayIndication!;
        var h = hint.GetComponent<TouchCare.Game.Care.HandHint>()!;
        var parent = hint.transform.parent!;
        var (a, b) = (parent.TransformPoint(h.from), parent.TransformPoint(h.to));
        return (new(a.X, a.Y), new(b.X, b.Y));
    }

    /// <summary>The palm's black heads (hand) or the foot's, up to the plucker waiting to be carried, its tray hint shown.</summary>
    private static (TouchCare.Platform.Testing.GameHost host, BlackHeadRemovalTool tool) PluckerToCarry(bool foot)
    {
        var host = foot ? TouchCare.Game.Tests.Foot.FootFixture.Playing(null, TouchCare.Game.Foot.BlackHeads.FootBlackHeadIds.Template) : BlackHeadsPlayTests.Open(1);
        host.Frames(3);
        var follower = foot ? TouchCare.Game.Tests.Foot.FootFixture.Follower(host) : HandFixture.Follower(host);
        BlackHeadRemovalTool? Tool() => foot ? TouchCare.Game.Foot.BlackHeads.BlackHeadRemoval_FootASMR.instance : BlackHeadRemoval_FrontHandASMR.instance;
        follower.Until(() => Tool() is { _isDragEnable: true } t && t.DragObject == t.pluckerTool, 60, "the plucker to carry");
        if (host.Input.Buttons[0]) host.Release();
        host.Step(0.6f);
        Assert.True(Tool()!.trayIndication.Shown());
        return (host, Tool()!);
    }

    /// <summary>
    /// The plucker let go away from its mount goes back there (at once on the hand, easing on the foot), and
    /// the tray hint leads on from there: a player who takes it where the hint starts and follows the hint
    /// lays the plug on the tray.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tray_hint_after_a_release_leads_the_plucker_from_its_mount_onto_the_tray(bool foot)
    {
        var (host, tool) = PluckerToCarry(foot);
        host.Press(new System.Numerics.Vector2(0, 1));
        host.MoveTo(new System.Numerics.Vector2(1.5f, -1), 8);
        host.Release();
        host.Step(0.7f);
        Assert.True(tool.trayIndication.Shown());
        var (from, to) = TrayHintEnds(tool);
        host.Press(from);
        host.MoveTo(to, 20);
        host.Frames(4);
        Assert.False(tool.trayIndication.Shown());
        Assert.Same(tool.removalTool, tool.DragObject);
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>
    /// A finger that takes the plucker low on the screen is not led below it: the hint starts at the
    /// plucker, where it is taken anew, and both its ends are on the screen.
    /// </summary>
    [Fact]
    public void The_tray_hint_never_leads_the_finger_off_the_screen()
    {
        var (host, tool) = PluckerToCarry(false);
        host.Press(new System.Numerics.Vector2(-2.5f, -5.5f));
        host.Frames(2);
        Assert.Same(tool.pluckerTool, tool.selectedObject);
        var (from, to) = TrayHintEnds(tool);
        foreach (var end in new[] { from, to })
        {
            var w = new System.Numerics.Vector3(end, 0);
            Assert.Equal(w, TouchCare.Game.Care.Pointer.OnScreen(w));
        }
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>
    /// The finger that brought the loop tool onto a head and stays down presses nothing (a press must begin
    /// on the head); the press hint shows just that: the hand lifts off the head, comes down on it and stays
    /// down. A person who lifts, presses where the hand presses and holds there presses the head out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_press_hint_lifts_presses_and_holds_and_a_held_fresh_press_runs_the_loop_tool(int level)
    {
        var host = BlackHeadsPlayTests.Open(level);
        BlackHeadRemovalTool? tool = null;
        host.RunUntil(() => (tool = level == 0 ? BlackHeadRemoval_HandASMR.instance : BlackHeadRemoval_FrontHandASMR.instance) is { blackHeadRemovalScene: true }
                            && tool.dragIndication!.activeInHierarchy, 5, "the drag hint");
        var drag = tool!.dragIndication!;
        static System.Numerics.Vector2 V(System.Numerics.Vector3 v) => new(v.X, v.Y);
        host.Press(V(Picture.Centre(tool.removalTool!.transform.Find("Picture")!.gameObject)));
        host.Frames(2);
        var h = drag.GetComponent<HandHint>()!;
        host.MoveTo(V(drag.transform.parent!.TransformPoint(h.to)), 30);
        host.RunUntil(() => tool.swipeDownIndication!.activeInHierarchy, 2, "the press hint");
        var press = tool.swipeDownIndication!;
        var head = tool.blackHeadParent!.transform.position;

        // Held from the drag, nothing happens; meanwhile the hint goes round twice.
        var heights = new List<float>();
        var stillAtHead = 0;
        var longestStill = 0;
        for (var i = 0; i < 60 * 7; i++)
        {
            host.Frame();
            var p = press.transform.position;
            heights.Add(p.Y - head.Y);
            stillAtHead = System.Numerics.Vector2.Distance(V(p), V(head)) < 0.02f ? stillAtHead + 1 : 0;
            longestStill = Math.Max(longestStill, stillAtHead);
        }
        Assert.False(tool.pluckerTool!.activeSelf);
        Assert.True(press.activeInHierarchy);
        Assert.True(heights.Max() >= 0.4f, $"the hand lifts only {heights.Max()} off the head");
        Assert.True(longestStill >= 60, $"the hand stays down on the head only {longestStill} frames");

        host.Release();
        host.Frames(10);
        host.Press(V(head));
        host.RunUntil(() => tool.DragObject == tool.pluckerTool, 8, "the head pressed out and plucked");
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>The hint follower answers the press hint with a press and a hold where the hand stays, and the head comes out.</summary>
    [Fact]
    public void The_hint_follower_presses_and_holds_where_the_press_hint_stays()
    {
        var host = BlackHeadsPlayTests.Open(0);
        host.RunUntil(() => BlackHeadRemoval_HandASMR.instance is { blackHeadRemovalScene: true }, 5, "the tool");
        var follower = HandFixture.Follower(host);
        follower.Until(() => BlackHeadRemoval_HandASMR.instance!.DragObject == BlackHeadRemoval_HandASMR.instance.pluckerTool, 60, "the first head plucked");
        var press = follower.Followed.First(f => f.name == "Black Head Press Hint");
        Assert.Equal(press.start, press.end);
        host.AssertCleanLog();
    }

    /// <summary>With the settings panel open the loop tool is not carried.</summary>
    [Fact]
    public void The_settings_panel_rests_the_loop_tool()
    {
        var host = BlackHeadsPlayTests.Open(1);
        host.RunUntil(() => BlackHeadRemoval_FrontHandASMR.instance is { blackHeadRemovalScene: true }, 3, "the tool");
        var loop = BlackHeadRemoval_FrontHandASMR.instance!.removalTool!;
        var rest = loop.transform.position;
        SettingPanel.settingOpen = true;
        host.DragAlong([new System.Numerics.Vector2(2, -1.5f), new System.Numerics.Vector2(0, 0)]);
        Assert.Equal(rest, loop.transform.position);
        SettingPanel.settingOpen = false;
        HandPlay.ToEnd(host);
        host.AssertCleanLog();
    }
}
