/*
 * Checks which behaviours hear the pointer's press, drag, release and hover calls, and in what
 * order. Target builds an object with a sorted sprite and a box collider, a test adds probes that
 * write each call into a journal, and the host then plays the pointer, running frames as it goes.
 * A press picks one object by sorting and by whether it has a handler, and its behaviours keep the
 * press until release. Hover is followed separately, without a button. World positions are turned
 * into screen pixels by the host, so the camera takes part in both directions.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Input;

/// <summary>Records pointer calls (and Start and Update, to pin their order) into a shared journal.</summary>
public class PointerProbe : Behaviour
{
    /// <summary>
    /// A probe has its own list unless a test replaces it; giving several probes the same list is
    /// what lets a test compare the order of calls between objects.
    /// </summary>
    public List<string> Journal = new();
    public string Id = "p";
    /// <summary>
    /// Off by default, so that each frame's Update does not fill journals that are about pointer
    /// calls.
    /// </summary>
    public bool TrackUpdate;

    private void Add(string what) => Journal.Add($"{Id}.{what}");
    protected override void Start() => Add("Start");
    protected override void Update() { if (TrackUpdate) Add("Update"); }
    protected internal override void OnMouseDown() => Add("Down");
    protected internal override void OnMouseDrag() => Add("Drag");
    protected internal override void OnMouseUp() => Add("Up");
}

/// <summary>
/// Handles hover alone and writes no id, since each test reads a single probe's journal.
/// </summary>
public class HoverProbe : Behaviour
{
    public List<string> Journal = new();
    protected internal override void OnMouseEnter() => Journal.Add("Enter");
    protected internal override void OnMouseExit() => Journal.Add("Exit");
}

/// <summary>A behaviour with no pointer handler.</summary>
public class Inert : Behaviour { }

/// <summary>
/// Shares the collection with the other world tests, so xUnit does not run them in parallel.
/// </summary>
[Collection("World")]
public class PointerEventTests
{
    /// <summary>
    /// The box is a square centred on the given point: size 1 at zero reaches from -0.5 to 0.5. The
    /// renderer is there for its sorting layer and order, which decide the topmost object when
    /// colliders overlap.
    /// </summary>
    private static GameObject Target(string name, Vector2 at, float size, string layer = "Default", int order = 0, bool trigger = true)
    {
        var go = new GameObject(name);
        go.transform.localPosition = new Vector3(at, 0);
        go.AddComponent<SpriteRenderer>(r => { r.sortingLayerName = layer; r.sortingOrder = order; });
        go.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(size); b.isTrigger = trigger; });
        return go;
    }

    [Fact]
    public void A_press_captures_its_behaviours_drag_goes_every_held_frame_even_off_the_collider_and_up_goes_to_them()
    {
        var host = TestWorld.Empty();
        var journal = new List<string>();
        var tool = Target("tool", Vector2.Zero, 1f);
        tool.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "tool"; });
        var other = Target("other", new Vector2(3, 0), 1f);
        other.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "other"; });

        // The press frame gives Down without a Drag. The still frame and the two move frames then
        // give one Drag each, and the release frame gives Up without another Drag.
        host.Press(Vector2.Zero);
        host.Frame();                         // held still
        host.MoveTo(new Vector2(3, 0), 2);    // off the tool, over the other
        // Joins the pressed object while the press is held. It gets its Start but no Up, because
        // the behaviours that hear a press are fixed when it begins.
        tool.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "late"; });
        host.Release();
        host.Frame();

        Assert.Equal(new[]
        {
            "tool.Start", "other.Start", "tool.Down",
            "tool.Drag", "tool.Drag", "tool.Drag",
            "late.Start", "tool.Up",
        }, journal);
    }

    [Fact]
    public void Pointer_events_come_after_start_and_before_the_frames_update()
    {
        var host = TestWorld.Empty();
        // The default journal is enough here, as there is one probe; Update is tracked to show
        // that Down reaches a behaviour already started but not yet updated in that frame.
        var probe = Target("tool", Vector2.Zero, 1f).AddComponent<PointerProbe>(p => p.TrackUpdate = true);
        host.Press(Vector2.Zero);
        Assert.Equal(new[] { "p.Start", "p.Down", "p.Update" }, probe.Journal);
    }

    [Fact]
    public void Nothing_else_hears_a_captured_press()
    {
        var host = TestWorld.Empty();
        var journal = new List<string>();
        Target("tool", Vector2.Zero, 1f).AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "tool"; });
        Target("other", new Vector2(3, 0), 1f).AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "other"; });
        // Presses at the first point and releases at the last. Two segments of two frames give the
        // four Drags, all to the tool although the path ends on the other object.
        host.DragAlong(new[] { Vector2.Zero, new Vector2(3, 0), new Vector2(3, 1) }, framesPerSegment: 2);
        Assert.Equal(new[] { "tool.Start", "other.Start", "tool.Down", "tool.Drag", "tool.Drag", "tool.Drag", "tool.Drag", "tool.Up" }, journal);
    }

    [Theory]
    // The tool carries a handler and sits above or below a face-sized collider, with or without one.
    [InlineData("Tools", 0, true, "tool")]
    [InlineData("Tools", 0, false, "tool")]
    [InlineData("Background", 0, false, "tool")]    // the bigger one on top has no handler: the press falls through
    [InlineData("Background", 0, true, "face")]     // both have handlers: the topmost wins
    [InlineData("Character", 1, true, "tool")]      // same layer, higher order
    [InlineData("Character", -1, true, "face")]
    public void The_press_goes_to_the_topmost_collider_whose_object_has_a_pointer_handler(string toolLayer, int toolOrder, bool faceHasHandler, string expected)
    {
        var host = TestWorld.Empty();
        var journal = new List<string>();
        var face = Target("face", Vector2.Zero, 6f, "Character", 0);
        if (faceHasHandler) face.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "face"; });
        else face.AddComponent<Inert>();
        Target("tool", Vector2.Zero, 1f, toolLayer, toolOrder).AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "tool"; });
        // Lies inside both boxes, as the tool reaches 0.5 and the face 3, so only sorting and
        // handlers can decide. The layer outweighs the order, which counts within one layer.
        host.Press(new Vector2(0.2f, 0.2f));
        // Leaves out the Start entries; comparing the whole list also proves that the object
        // underneath got no Down.
        Assert.Equal(new[] { $"{expected}.Down" }, journal.Where(j => j.EndsWith(".Down")));
    }

    [Theory]
    [InlineData("disable behaviour")]
    [InlineData("disable collider")] // the press is taken: a collider switched off later does not end it
    [InlineData("destroy behaviour")]
    [InlineData("hide object")]
    public void Behaviours_that_stop_during_the_press_get_nothing_more(string how)
    {
        var host = TestWorld.Empty();
        var tool = Target("tool", Vector2.Zero, 1f);
        var probe = tool.AddComponent<PointerProbe>();
        host.Press(Vector2.Zero);
        // Each change is made between frames, with the button held, so the Frame below would bring
        // a Drag and the Release an Up if the probe were still listening.
        switch (how)
        {
            case "disable behaviour": probe.enabled = false; break;
            case "disable collider": tool.GetComponent<BoxCollider2D>()!.enabled = false; break;
            case "destroy behaviour": EngineObject.Destroy(probe); break;
            case "hide object": tool.SetActive(false); break;
        }
        host.Frame();
        host.Release();
        var pointer = probe.Journal.Where(j => j is "p.Down" or "p.Drag" or "p.Up");
        // Switching off the collider is the one case that keeps the press, since the collider
        // matters only for finding the target when the press begins.
        Assert.Equal(how == "disable collider" ? new[] { "p.Down", "p.Drag", "p.Up" } : new[] { "p.Down" }, pointer);
    }

    [Fact]
    public void Disabled_colliders_and_the_ignore_raycast_layer_cannot_be_pressed()
    {
        var host = TestWorld.Empty();
        var off = Target("off", Vector2.Zero, 1f, "Tools");
        var offProbe = off.AddComponent<PointerProbe>();
        off.GetComponent<BoxCollider2D>()!.enabled = false;
        // Both unpressable objects sort above the one underneath, so its Down shows that the press
        // passed through the two of them.
        var ignored = Target("ignored", Vector2.Zero, 1f, "Tools", 1);
        ignored.layer = Physics2D.IgnoreRaycastLayer;
        var ignoredProbe = ignored.AddComponent<PointerProbe>();
        var under = Target("under", Vector2.Zero, 1f).AddComponent<PointerProbe>();
        host.Tap(Vector2.Zero);
        Assert.DoesNotContain("p.Down", offProbe.Journal);
        Assert.DoesNotContain("p.Down", ignoredProbe.Journal);
        Assert.Contains("p.Down", under.Journal);
    }

    [Fact]
    public void A_press_the_ui_took_never_starts_a_world_drag()
    {
        var host = TestWorld.Empty();
        var probe = Target("tool", Vector2.Zero, 1f).AddComponent<PointerProbe>();
        var world = host.World;
        // Plays the press by hand instead of through host.Press, so that Dispatch can be told the
        // UI consumed it. BeginFrame comes first, so that Dispatch sees the button as newly
        // pressed.
        host.Input.Position = host.ToScreen(Vector2.Zero);
        host.Input.Buttons[0] = true;
        world.Input.BeginFrame();
        world.PointerEvents.Dispatch(uiConsumed: true);
        // An ordinary frame with the button still down over the tool: holding must not count as a
        // new press.
        host.Frame();   // held over the tool
        host.Release();
        Assert.DoesNotContain(probe.Journal, j => j is "p.Down" or "p.Drag" or "p.Up");
    }

    [Fact]
    public void World_points_go_through_the_main_camera()
    {
        var host = TestWorld.Empty();
        var cam = new GameObject("cam") { tag = "MainCamera" };
        // Off the origin on purpose: if the camera's place were ignored, a press near the middle
        // of the screen would miss a tool at x 10.5.
        cam.transform.localPosition = new Vector3(10, 0, -10);
        cam.AddComponent<Camera>(c => c.orthographicSize = 3.2f);
        var probe = Target("tool", new Vector2(10.5f, 0.5f), 0.4f).AddComponent<PointerProbe>();
        // 200 px per unit at size 3.2: (10.5, 0.5) is 100 px right of and above the centre.
        Assert.Equal(new Vector2(460, 740), host.ToScreen(new Vector2(10.5f, 0.5f)));
        // The centre is (360, 640), and 100 pixels more each way gives (460, 740). Pressing in
        // pixels tests the way from screen to world, the reverse of the check above.
        host.PressScreen(new Vector2(460, 740));
        Assert.Contains("p.Down", probe.Journal);
    }

    [Fact]
    public void Hover_enters_and_exits_as_the_pointer_crosses()
    {
        var host = TestWorld.Empty();
        var hover = Target("button", Vector2.Zero, 1f).AddComponent<HoverProbe>();
        // Starts the pointer outside the box, so that Enter comes from crossing its edge.
        host.Input.Position = host.ToScreen(new Vector2(3, 0));
        host.Frame();
        host.MoveTo(Vector2.Zero);
        // Resting on the button for another frame must not add a second Enter.
        host.Frame();
        host.MoveTo(new Vector2(-3, 0));
        Assert.Equal(new[] { "Enter", "Exit" }, hover.Journal);
    }

    [Fact]
    public void Hover_begins_with_the_first_hover_handler_and_again_with_each_one_that_comes_back()
    {
        var host = TestWorld.Empty();
        var button = Target("button", Vector2.Zero, 1f);
        host.Input.Position = host.ToScreen(Vector2.Zero);
        host.Frame();   // over the button, which nothing hovers yet
        var hover = button.AddComponent<HoverProbe>();
        host.Frame();
        // Each time the handler goes away and comes back, with the pointer at rest, it hears a new
        // Enter. It hears no Exit, as it is off or hidden by the time the next frame runs.
        hover.enabled = false;
        host.Frame();
        hover.enabled = true;
        host.Frame();
        button.SetActive(false);
        host.Frame();
        button.SetActive(true);
        host.Frame();
        Assert.Equal(new[] { "Enter", "Enter", "Enter" }, hover.Journal);

        EngineObject.Destroy(hover);
        host.Frame();
        // A new probe with its own journal: it must get an Enter of its own, although the pointer
        // has not moved since the destroyed one had its last.
        var next = button.AddComponent<HoverProbe>();
        host.Frame();
        Assert.Equal(new[] { "Enter" }, next.Journal);
    }
}
