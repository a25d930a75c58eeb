/*
 * Drives the carrying code of `DragTool` through a simulated game and checks picking up, release,
 * contacts and leaving, plus a selector's single choice. Most tests call `Host`, which builds the
 * scene, starts it, runs two frames and returns the live objects. A test then presses, moves,
 * releases or steps time on the host, and reads the outcome from the tool's place, its flags and
 * the counters that the probe's overrides raise. Two static fields are shared between tests:
 * `Probe.Instance`, cleared by `Host`, and `SettingPanel.settingOpen`, reset by the test that sets
 * it.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>
/// The hand tools' shared carrying, on a bare scene: a probe tool (its own drag object, a trigger box
/// and a body) resting at (1, 1), a target tagged "Target" and a tray slot tagged "Tray" far from it.
/// </summary>
[Collection("World")]
public class DragToolTests
{
    public sealed class Probe : DragTool
    {
        /// <summary>
        /// Static, so it outlasts the host that filled it; `Host` clears it before each scene, and
        /// each probe's `Awake` offers itself through `FirstLive`.
        /// </summary>
        public static Probe? Instance;
        /// <summary>
        /// The overridden properties read these on every call, so a test may set them in
        /// `configure` without a probe class for each case.
        /// </summary>
        public bool atOnce, respectsPanel;
        public int caught, trays;
        public Probe() : base(new Vector3(1, 1, 0)) { }
        protected override bool PlacedHomeAtOnce => atOnce;
        protected override bool RespectsSettingsPanel => respectsPanel;
        protected override bool IsTarget(Collider2D other) => other.gameObject.CompareTag("Target");
        protected override void Awake() => FirstLive(ref Instance, this);
        /// <summary>
        /// The tool is its own drag object. `Host` adds the trigger box before the probe, so the
        /// collider is there to be found here.
        /// </summary>
        protected override void Start()
        {
            DragObject = gameObject;
            DragObjectCollider = GetComponent<BoxCollider2D>();
        }
        protected override void OnCaught(Collider2D target) => caught++;
        protected override void OnTray(GameObject slot) => trays++;
        /// <summary>
        /// Lets a test call the base's `Leave`, choosing `k` while the second argument stays at -4.
        /// </summary>
        public void LeaveNow(int k) => Leave(k, -4f);
    }

    /// <summary>
    /// Counts the choices, so a test can tell one `Select` call from none or from several.
    /// </summary>
    public sealed class ProbeSelector : IconSelector
    {
        public int selected;
        protected override void Select() => selected++;
    }

    /// <summary>
    /// `configure` runs as the probe is added, after its tray is set, so flags given there are in
    /// place before the first frame. The objects are created inside the scene's callback, so the
    /// returned references are filled only once the host has started.
    /// </summary>
    private static (GameHost host, Probe tool, GameObject target, GameObject slot, GameObject tray) Host(Action<Probe>? configure = null)
    {
        // `FirstLive` keeps a live holder, so a probe left by an earlier host could otherwise hold
        // the field against this one.
        Probe.Instance = null;
        Probe? tool = null;
        GameObject? target = null, slot = null, tray = null;
        var host = new GameHost([new SceneDefinition("Drag Probe", () =>
        {
            MainCamera(Color.white);
            // The tool works in a scene with the hand's tray.
            var scene = Obj("Scene").With<CareTemplate>(t => t.Scene = Scenes.HandScene.Care());
            tray = Obj("Tray").At(10.44f, -4f); // out, off the right edge
            // These take child places 0 to 3 and the slot takes place 4, which makes five
            // children; the test of leaving counts on that order.
            for (var i = 0; i < 4; i++) Obj($"Tray Child {i}", tray).Inactive();
            slot = Obj("Slot", tray).Tagged("Tray");
            slot.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.6f, 0.6f));
            target = Obj("Target").At(-1.5f, -1f).Tagged("Target");
            target.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.6f, 0.6f));
            // The place matches the rest given to the base constructor, so going home means coming
            // back here. The box starts disabled: a press has to turn it on.
            var go = Obj("Tool", scene).At(1, 1).Trigger(0.4f, 0.4f, enabled: false).Carrier().Sprite("hand/common/tweezer.svg", "Tools");
            tool = go.AddComponent<Probe>(p => { p.Tray = tray; configure?.Invoke(p); });
        })], GameWorld.Options());
        host.Start(0);
        // Tests read `DragObjectCollider`, which stays null until the probe's `Start` has run.
        host.Frames(2);
        return (host, tool!, target!, slot!, tray!);
    }

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// The press need not touch the tool. In the first row the finger goes from (-2.5, 3) to (-2,
    /// 2.5), and the tool goes from (1, 1) to (1.5, 0.5), keeping its distance from the finger.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 3.0f, 0.5f, -0.5f)]
    [InlineData(2.0f, -3.0f, -1.0f, 0.25f)]
    [InlineData(1.0f, 1.0f, 0.0f, 1.5f)]
    public void A_press_anywhere_picks_the_tool_up_and_it_moves_by_the_fingers_movement(float px, float py, float dx, float dy)
    {
        var (host, tool, _, _, _) = Host(p => p.canDrag = true);
        host.Press(new Vector2(px, py));
        Assert.Same(tool.gameObject, tool.selectedObject);
        Assert.True(tool.DragObjectCollider!.enabled);
        host.MoveTo(new Vector2(px + dx, py + dy), 4);
        Assert.Equal(new Vector2(1 + dx, 1 + dy), V(tool.transform.position), new Vec2Comparer(1e-3f));
        host.AssertCleanLog();
    }

    /// <summary>
    /// A tool left where nobody can see it (the screen is 7.2 by 12.8 around the origin) is brought to the
    /// screen's edge by the press that takes it, and from there goes with the finger: it can reach anything.
    /// </summary>
    [Theory]
    [InlineData(-53f, -14f, -3.6f, -6.4f)]
    [InlineData(9f, 0.5f, 3.6f, 0.5f)]
    [InlineData(0.5f, 20f, 0.5f, 6.4f)]
    public void A_tool_taken_off_the_screen_comes_to_its_edge_and_then_goes_with_the_finger(float atX, float atY, float edgeX, float edgeY)
    {
        var (host, tool, _, _, _) = Host(p => p.canDrag = true);
        tool.transform.position = new Vector3(atX, atY, 0);
        host.Press(new Vector2(0.5f, 0.5f));
        host.Frame();
        Assert.Equal(new Vector2(edgeX, edgeY), V(Picture.Centre(tool.gameObject)), new Vec2Comparer(1e-3f));
        // Read after the jump to the edge, so only the finger's own movement of (-1, 1) is
        // measured from here.
        var from = V(tool.transform.position);
        host.MoveTo(new Vector2(-0.5f, 1.5f), 4);
        Assert.Equal(from + new Vector2(-1, 1), V(tool.transform.position), new Vec2Comparer(1e-3f));
        host.Release();
        host.AssertCleanLog();
    }

    [Fact]
    public void Nothing_is_carried_while_dragging_is_off_or_the_settings_panel_is_open_for_a_tool_that_respects_it()
    {
        var (host, tool, _, _, _) = Host(p => { p.canDrag = false; });
        host.Press(new Vector2(0, 0));
        host.MoveTo(new Vector2(1, -1), 3);
        Assert.Null(tool.selectedObject);
        host.Release();

        // Dragging is allowed this time, so the open panel alone can be what stops the press.
        var (host2, tool2, _, _, _) = Host(p => { p.canDrag = true; p.respectsPanel = true; });
        SettingPanel.settingOpen = true;
        // The flag is static: without the `finally`, a failed assertion would leave the panel open
        // for later tests.
        try
        {
            host2.Press(new Vector2(0, 0));
            Assert.Null(tool2.selectedObject);
        }
        finally { SettingPanel.settingOpen = false; }
        host2.AssertCleanLog();
    }

    /// <summary>
    /// The rows look before the half second is over, just after it, and with no step at all for a
    /// tool placed home at once. The drag moves the tool by (-1, 1), from (1, 1) to (0, 2), so it
    /// has a real way to go back.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.25f, false)]
    [InlineData(false, 0.5f, 0.55f, true)]
    [InlineData(true, 0.5f, 0f, true)]
    public void A_release_sends_the_tool_home_in_half_a_second_or_at_once(bool atOnce, float x, float afterSeconds, bool home)
    {
        var (host, tool, _, _, _) = Host(p => { p.canDrag = true; p.atOnce = atOnce; });
        host.Press(new Vector2(x, 3));
        host.MoveTo(new Vector2(x - 1, 4), 3);
        host.Release();
        if (afterSeconds > 0) host.Step(afterSeconds);
        Assert.Equal(home, Vector3.Distance(tool.transform.localPosition, new Vector3(1, 1, 0)) < 1e-3f); // the probe's rest
        // These hold in the first row too, where the tool is still on its way: the release itself
        // turns the box off and drops the selection, not the arrival.
        Assert.False(tool.DragObjectCollider!.enabled);
        Assert.Null(tool.selectedObject);
    }

    /// <summary>
    /// `Ignored` means that both counters stay at zero.
    /// </summary>
    public enum Outcome { Ignored, Caught, Tray }

    /// <summary>The contact rule: a target only while both flags are set; the tray whenever the tool is not hunting.</summary>
    [Theory]
    [InlineData(true, true, "Target", Outcome.Caught)]
    [InlineData(true, true, "Tray", Outcome.Ignored)]
    [InlineData(true, false, "Target", Outcome.Ignored)]
    [InlineData(true, false, "Tray", Outcome.Tray)]
    [InlineData(false, true, "Target", Outcome.Ignored)]
    [InlineData(false, true, "Tray", Outcome.Ignored)]
    [InlineData(false, false, "Tray", Outcome.Tray)]
    [InlineData(false, false, "Target", Outcome.Ignored)]
    public void Contacts_follow_the_two_flags(bool canDrag, bool canTrigger, string tag, Outcome outcome)
    {
        var (host, tool, target, slot, _) = Host(p => { p.canDrag = canDrag; p.canTrigger = canTrigger; });
        var other = tag == "Target" ? target : slot;
        // The contact is handed over directly, so the distance between the objects plays no part
        // and the flags and tag alone decide.
        tool.OnToolContact(other.GetComponent<Collider2D>()!);
        Assert.Equal(outcome == Outcome.Caught ? 1 : 0, tool.caught);
        Assert.Equal(outcome == Outcome.Tray ? 1 : 0, tool.trays);
        // A catch clears both flags, which by the table is the state in which the tray is accepted
        // and a target is not. The target's collider goes off as well.
        if (outcome == Outcome.Caught)
        {
            Assert.False(tool.canDrag);
            Assert.False(tool.canTrigger);
            Assert.False(target.GetComponent<Collider2D>()!.enabled);
        }
        // Reaching the tray leaves dragging off and triggering on, a state in which the table
        // ignores target and tray alike until `canDrag` is set again.
        if (outcome == Outcome.Tray)
        {
            Assert.False(tool.canDrag);
            Assert.True(tool.canTrigger);
            Assert.False(slot.GetComponent<Collider2D>()!.enabled);
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void A_dragged_tool_catches_the_target_it_is_brought_onto_and_stops_there()
    {
        var (host, tool, _, _, _) = Host(p => p.canDrag = true);
        host.Press(new Vector2(1, 1));
        // The way is about 3.2 units, so twenty even moves advance about 0.16 each, well under the
        // target's 0.6 box, and the tool cannot jump over it.
        host.MoveTo(new Vector2(-1.5f, -1f), 20);
        Assert.Equal(1, tool.caught);
        // Read from the tool rather than taken from the target, because the catch may stop it at
        // the box's edge, before the finger's end point.
        var at = tool.transform.position;
        host.MoveTo(new Vector2(2, 2), 5);
        host.Release();
        // Longer than the half second a release takes to bring a tool home, so a homeward move
        // would show here.
        host.Step(0.6f);
        Assert.Equal(at, tool.transform.position);
        host.AssertCleanLog();
    }

    /// <summary>
    /// With five children the one shown is 5 - k: k = 1 gives child 4, the slot itself, and k = 3
    /// gives child 2, for which the slot has to be hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    public void Leaving_sends_the_tool_away_and_the_tray_comes_back_with_its_child_n_minus_k(int k, int shown)
    {
        var (host, tool, _, _, tray) = Host();
        tool.LeaveNow(k);
        host.Step(0.5f);
        // Half a second after leaving, the tray must still be out to the right; it is expected in
        // place only by 3.1 seconds.
        Assert.True(tray.transform.localPosition.X > 5);
        host.Step(2.6f);
        Assert.Equal(10f, tool.transform.localPosition.X, 3);
        Assert.Equal(new Vector3(1.32f, -4f, 0), tray.transform.localPosition);
        var active = Enumerable.Range(0, tray.transform.childCount).Where(i => tray.transform.GetChild(i).gameObject.activeSelf).ToArray();
        Assert.Equal([shown], active);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_tool_whose_template_is_being_destroyed_leaves_its_instance_field_to_the_new_one()
    {
        var (host, first, _, _, _) = Host();
        Assert.Same(first, Probe.Instance);
        // The director destroys the old template and makes the next in one frame.
        EngineObject.Destroy(first.gameObject);
        // No frame has run since the destroy call, so the field must pass to this probe while the
        // first is only marked for destruction.
        var second = new GameObject("Next Tool").AddComponent<Probe>();
        Assert.Same(second, Probe.Instance);
        // A live tool keeps the field from a later one.
        var third = new GameObject("Third Tool").AddComponent<Probe>();
        Assert.Same(second, Probe.Instance);
        // Letting a frame pass shows that the third probe, though refused the field, is not
        // destroyed for it.
        host.Frame();
        Assert.True(second.IsLive() && third.IsLive());
    }

    [Fact]
    public void A_selector_pressed_on_its_icon_chooses_once_and_hides()
    {
        ProbeSelector? selector = null;
        var host = new GameHost([new SceneDefinition("Select Probe", () =>
        {
            MainCamera(Color.white);
            var icon = Obj("Icon").At(1, -2).Sprite("hand/worms/tweezer_icon.svg", "Tools");
            icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 1));
            selector = icon.AddComponent<ProbeSelector>();
        })], GameWorld.Options());
        host.Start(0);
        host.Frames(2);
        // The icon's box covers x from 0.5 to 1.5 and y from -2.5 to -1.5, so this tap misses and
        // must choose nothing.
        host.Tap(new Vector2(3, 3));
        Assert.Equal(0, selector!.selected);
        host.Tap(new Vector2(1, -2));
        Assert.Equal(1, selector.selected);
        Assert.False(selector.gameObject.activeSelf);
        host.AssertCleanLog();
    }

    internal sealed class Vec2Comparer(float eps) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= eps;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
