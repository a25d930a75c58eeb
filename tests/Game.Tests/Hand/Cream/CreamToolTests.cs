using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Cream;

/// <summary>The tube's drawing, coverage and release, and the tissue's wiping, driven by the pointer on the real levels.</summary>
[Collection("World")]
public class CreamToolTests
{
    private static (GameHost host, GameObject root) Open(string template)
    {
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the template");
        host.Step(1.2f); // the tray comes in
        return (host, HandFixture.Director.CurrentActivity!);
    }

    private static Vector2 Pos(GameObject go) => new(go.transform.position.X, go.transform.position.Y);

    private static CreamTube Take(GameHost host, GameObject root)
    {
        var tube = root.GetComponentsInChildren<CreamTube>(true).Single();
        host.Tap(Pos(tube.gameObject));
        host.Step(1.1f); // into the drawing pose
        return tube;
    }

    /// <summary>Presses on the tube and moves it so its own local position is <paramref name="local"/>.</summary>
    private static void MoveTubeTo(GameHost host, CreamTube tube, Vector3 local, int frames = 3)
    {
        var delta = local - tube.transform.localPosition;
        host.MoveTo(host.ToWorld(host.Input.Position) + new Vector2(delta.X, delta.Y), frames);
    }

    private static int Lines(GameObject root) =>
        root.GetComponentsInChildren<LineRenderer>(true).Count(l => l.gameObject.transform.parent?.gameObject.name.EndsWith("Lines") == true);

    [Fact]
    public void The_tube_draws_only_strictly_inside_its_box_and_each_stay_inside_is_a_new_line()
    {
        var (host, root) = Open(CreamTemplates.BackCreamName);
        var tube = Take(host, root);
        var drawing = tube.GetComponent<DragDrop_HandASMR>()!;
        var squeeze = drawing.creamApplySound!;
        host.Press(Pos(tube.gameObject));
        // The back of the hand's drawing box, from (-1.8, -1.5) to (1.8, 0.5) in the tube's parent.
        Assert.Equal(new Vector3(-1.8f, -1.5f, 0), drawing.BL, new Vector3Tolerance(0.001f));
        Assert.Equal(new Vector3(1.8f, 0.5f, 0), drawing.TR, new Vector3Tolerance(0.001f));
        // (where the tube goes, lines drawn so far, squeezing); each a jump of the finger
        var rows = new (string what, Vector3 at, int lines, bool squeezing)[]
        {
            ("above the box", new Vector3(0, 0.9f, 0), 0, false),
            ("left of the box", new Vector3(-2.1f, 0, 0), 0, false),
            ("inside", new Vector3(0, 0, 0), 1, true),
            ("further inside", new Vector3(0.3f, -0.5f, 0), 1, true),
            ("out again below", new Vector3(0.3f, -1.7f, 0), 1, false),
            ("back inside", new Vector3(-0.3f, -0.6f, 0), 2, true),
        };
        var lightBefore = host.HapticImpacts.Count;
        foreach (var row in rows)
        {
            MoveTubeTo(host, tube, row.at, 1);
            Assert.True(Lines(root) == row.lines, $"{row.what}: {Lines(root)} lines");
            Assert.True(squeeze.isPlaying == row.squeezing, $"{row.what}: squeezing {squeeze.isPlaying}");
            Assert.Equal(row.lines > 0 && row.squeezing, drawing.isDrawLine);
            host.Step(0.15f); // the finger rests a moment (vibrations are spaced by the haptics service)
        }
        Assert.Equal(2, host.HapticImpacts.Count - lightBefore); // one light vibration per line begun
        host.Release();
        // On the border is outside.
        foreach (var (p, inside) in new (Vector3, bool)[]
                 {
                     (new(0, 0.5f, 0), false), (new(-1.8f, 0, 0), false), (new(1.8f, 0, 0), false), (new(0, -1.5f, 0), false),
                     (new(1.799f, 0.499f, 0), true), (new(-1.799f, -1.499f, 0), true),
                 })
            Assert.True(drawing.Inside(p) == inside, $"{p}: inside {drawing.Inside(p)}");
        host.AssertCleanLog();
    }

    [Fact]
    public void A_nozzle_that_barely_moves_adds_no_point()
    {
        var (host, root) = Open(CreamTemplates.FrontCreamName);
        var tube = Take(host, root);
        var drawing = tube.GetComponent<DragDrop_HandASMR>()!;
        host.Press(Pos(tube.gameObject));
        MoveTubeTo(host, tube, new Vector3(0, 0, 0));
        var points = drawing.linePoints.Count;
        host.Frames(3); // the finger holds still
        Assert.Equal(points, drawing.linePoints.Count);
        MoveTubeTo(host, tube, new Vector3(0.0005f, 0, 0), 1);
        Assert.Equal(points, drawing.linePoints.Count);
        MoveTubeTo(host, tube, new Vector3(0.2f, 0, 0), 1);
        Assert.Equal(points + 1, drawing.linePoints.Count);
        host.Release();
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData(CreamTemplates.BackCreamName, 0.466f, 1.375f, 90f)]
    [InlineData(CreamTemplates.FrontCreamName, 0.466f, 0.535f, -90f)]
    public void Letting_go_returns_each_tube_to_its_own_drawing_pose(string template, float x, float y, float rotation)
    {
        var (host, root) = Open(template);
        var tube = Take(host, root);
        var taken = tube.transform.localEulerAngles.Z;
        host.Press(Pos(tube.gameObject));
        MoveTubeTo(host, tube, new Vector3(-0.5f, -0.4f, 0));
        host.Release();
        host.Step(1.1f);
        var t = tube.transform;
        Assert.Equal(new Vector3(x, y, 0), t.localPosition, new Vector3Tolerance(0.001f));
        Assert.Equal(rotation, t.localEulerAngles.Z, 0.01f);
        Assert.Equal(taken, t.localEulerAngles.Z, 0.01f); // the tube does not flip over between strokes
        Assert.Equal(0.875f, t.localScale.X, 0.001f); // the taken tube's size
        host.AssertCleanLog();
    }

    /// <summary>
    /// The tube moves only when the press is on the tube (its line drawing takes presses over its own box),
    /// so after the finger lets go halfway the hint shown starts on the tube where it settles, and
    /// following it from there lays cream on a point not yet covered.
    /// </summary>
    [Theory]
    [InlineData(CreamTemplates.BackCreamName)]
    [InlineData(CreamTemplates.FrontCreamName)]
    public void After_letting_go_halfway_the_hint_starts_on_the_tube_and_leads_to_cream_still_to_lay(string template)
    {
        var (host, root) = Open(template);
        var tube = Take(host, root);
        var check = tube.nozzleTrigger!.GetComponent<CreamCompleteCheck>()!;
        var shown = HandFixture.ActiveHint()!;
        var hint = shown.GetComponent<HandHint>()!;
        // Along the drag hint and a little way on along the sweep, then the finger lets go.
        host.Press(Pos(shown));
        host.MoveTo(V(shown.transform.parent!.TransformPoint(hint.to)), 20);
        var spread = HandFixture.ActiveHint()!;
        host.MoveTo(Pos(spread) + new Vector2(0.1f, -0.3f), 10);
        var covered = check.checkCounter;
        Assert.InRange(covered, 1, check.totalCount - 2);
        host.Release();
        host.Step(1.2f);

        var now = HandFixture.ActiveHint();
        Assert.NotNull(now);
        var start = V(now.transform.parent!.TransformPoint(now.GetComponent<HandHint>()!.from));
        var box = tube.GetComponent<BoxCollider2D>()!;
        Assert.True(box.OverlapPoint(start), $"the hint starts at {start}, off the tube at {Pos(tube.gameObject)}");
        host.Press(start);
        host.MoveTo(V(now.transform.parent!.TransformPoint(now.GetComponent<HandHint>()!.to)), 20);
        Assert.True(check.checkCounter > covered, "following the hint from the tube covered no new point");
        host.Release();
        host.AssertCleanLog();
    }

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// A tube let go glides back to its drawing pose, and its nozzle may cover a point on the way: the tube
    /// is not in the finger then, so the hint still leads from the tube where it settles, not along the sweep
    /// that only a held tube could follow.
    /// </summary>
    [Fact]
    public void A_point_covered_as_the_let_go_tube_glides_home_leaves_the_hint_on_the_tube()
    {
        var (host, root) = Open(CreamTemplates.BackCreamName);
        var tube = Take(host, root);
        var check = tube.nozzleTrigger!.GetComponent<CreamCompleteCheck>()!;
        var nozzle = check.transform;
        var rest = nozzle.position;
        // The point farthest from the nozzle at rest; the finger takes the tube round it, to just beyond it.
        var far = check.completeCheck.transform.Children.Where(c => c.gameObject.CompareTag(CreamIds.TriggerCheck))
            .OrderByDescending(c => Vector3.Distance(c.position, rest)).First();
        var dir = Vector3.Normalize(far.position - rest);
        var side = new Vector3(-dir.Y, dir.X, 0) * 1.5f;
        host.Press(Pos(tube.gameObject));
        foreach (var to in new[] { rest + side, far.position + dir * 0.4f + side, far.position + dir * 0.4f })
        {
            var d = to - nozzle.position;
            host.MoveTo(host.ToWorld(host.Input.Position) + new Vector2(d.X, d.Y), 20);
        }
        var covered = check.checkCounter;
        Assert.True(far.GetComponent<Collider2D>()!.enabled, "the finger covered the far point on its way round");
        host.Release();
        host.Step(1.2f);
        Assert.True(check.checkCounter > covered, "the glide home covered no point");
        var now = HandFixture.ActiveHint()!;
        var start = V(now.transform.parent!.TransformPoint(now.GetComponent<HandHint>()!.from));
        Assert.True(tube.GetComponent<BoxCollider2D>()!.OverlapPoint(start), $"{now.name} starts at {start}, off the tube at {Pos(tube.gameObject)}");
        host.AssertCleanLog();
    }

    /// <summary>
    /// The tube may be tapped while its tray still slides in; it then rises into its drawing pose away from
    /// the tray's usual stop, and the drag hint shown at the pose starts on the tube where it is, so
    /// following it lays cream.
    /// </summary>
    [Theory]
    [InlineData(CreamTemplates.BackCreamName)]
    [InlineData(CreamTemplates.FrontCreamName)]
    public void A_tube_taken_while_its_tray_comes_in_is_led_from_where_it_rose(string template)
    {
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the template");
        var tube = HandFixture.Director.CurrentActivity!.GetComponentsInChildren<CreamTube>(true).Single();
        host.RunUntil(() => Pointer.OnScreen(tube.transform.position) == tube.transform.position, 2, "the tube on the screen");
        Assert.True(tube.Tray!.transform.localPosition.X > TraySettings.Hand.InX + 0.3f, "the tray has already stopped");
        host.Tap(Pos(tube.gameObject));
        host.Step(1.1f); // into the drawing pose
        var check = tube.nozzleTrigger!.GetComponent<CreamCompleteCheck>()!;
        var shown = HandFixture.ActiveHint()!;
        var hint = shown.GetComponent<HandHint>()!;
        var start = V(shown.transform.parent!.TransformPoint(hint.from));
        Assert.True(tube.GetComponent<BoxCollider2D>()!.OverlapPoint(start), $"the hint starts at {start}, off the tube at {Pos(tube.gameObject)}");
        host.Press(start);
        host.MoveTo(V(shown.transform.parent!.TransformPoint(hint.to)), 20);
        host.Frames(3);
        Assert.True(check.checkCounter > 0, "following the hint from the tube covered no point");
        host.Release();
        host.AssertCleanLog();
    }

    /// <summary>
    /// A press on the tube while it still flies into its drawing pose stops the flight: the nozzle counts
    /// from then on and the cream can be finished (it used to wait for a pose that never came).
    /// </summary>
    [Theory]
    [InlineData(CreamTemplates.BackCreamName)]
    [InlineData(CreamTemplates.FrontCreamName)]
    public void Pressing_the_tube_during_its_flight_still_lets_the_nozzle_cover_every_point(string template)
    {
        var (host, root) = Open(template);
        var tube = root.GetComponentsInChildren<CreamTube>(true).Single();
        host.Tap(Pos(tube.gameObject));
        host.Step(0.3f);
        host.Press(Pos(tube.gameObject));
        var check = tube.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var nozzle = check.transform;
        foreach (var point in check.completeCheck.transform.Children.Where(c => c.gameObject.CompareTag("triggerCheck")).ToList())
        {
            if (check.checkCounter >= check.totalCount) break;
            var d = point.position - nozzle.position;
            host.MoveTo(host.ToWorld(host.Input.Position) + new Vector2(d.X, d.Y), 4);
        }
        Assert.Equal(check.totalCount, check.checkCounter);
        host.Release();
        host.AssertCleanLog();
    }

    [Fact]
    public void A_second_press_on_a_taken_tube_does_nothing()
    {
        var (host, root) = Open(CreamTemplates.BackCreamName);
        var tube = (TubeController_BackHandASMR)Take(host, root);
        var clicks = host.Sounds.PlayCount("Cream Pick");
        host.Tap(Pos(tube.gameObject));
        host.Step(1.1f);
        Assert.Equal(clicks, host.Sounds.PlayCount("Cream Pick"));
        Assert.True(tube._isTubeSelected);
        host.AssertCleanLog();
    }

    [Fact]
    public void Covering_every_point_once_unmasks_the_cream_sends_the_tube_off_and_brings_the_tissue_icon()
    {
        var (host, root) = Open(CreamTemplates.BackCreamName);
        var tube = (TubeController_BackHandASMR)Take(host, root);
        var check = tube.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var area = check.completeCheck.transform;
        Assert.Equal(area.childCount - 3, check.totalCount);
        Assert.Equal(10, check.totalCount);
        var scrape = GameManager_HandASMR.Instance!.DamageHandInner!;
        Assert.True(scrape.activeInHierarchy);
        var picture = check.activeCream.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, picture.maskInteraction);

        var points = area.Children.Where(c => c.gameObject.CompareTag("triggerCheck")).ToList();
        host.Press(Pos(tube.gameObject));
        var nozzle = tube.GetComponentsInChildren<CreamCompleteCheck>(true).Single().transform;
        void NozzleTo(Vector3 world)
        {
            var d = world - nozzle.position;
            host.MoveTo(host.ToWorld(host.Input.Position) + new Vector2(d.X, d.Y), 4);
        }
        // The first point, away and back over it again: it counts once.
        NozzleTo(points[0].position);
        var once = check.checkCounter;
        Assert.InRange(once, 1, 2);
        NozzleTo(points[0].position + new Vector3(1.2f, 0, 0));
        NozzleTo(points[0].position);
        Assert.Equal(once, check.checkCounter);
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, picture.maskInteraction);
        for (var i = 1; i < points.Count && picture.maskInteraction != SpriteMaskInteraction.None; i++) NozzleTo(points[i].position);
        Assert.Equal(check.totalCount, check.checkCounter);
        Assert.Equal(SpriteMaskInteraction.None, picture.maskInteraction);
        host.AssertCleanLog();
        Assert.True(scrape == tube.InnerSprite, $"inner {tube.InnerSprite?.name}");
        Assert.False(scrape.activeSelf);
        Assert.Null(tube.GetComponent<DragDrop_HandASMR>());
        host.Release();

        var tray = tube.Tray!.transform;
        var icon = tray.GetChild(tray.childCount - 1).gameObject;
        host.Step(0.85f);
        Assert.False(icon.activeSelf);
        host.Step(0.25f); // 1000 ms after the end, the icon is on its way in
        Assert.True(icon.activeSelf);
        host.Step(1.1f);
        Assert.Equal(-10f, tube.transform.localPosition.X, 0.01f); // off the left edge
        Assert.Equal(new Vector3(1.32f, -3.84f, 0), tray.localPosition, new Vector3Tolerance(0.001f)); // in, at the back of the hand's height
        host.AssertCleanLog();
    }
}

/// <summary>Compares vectors component by component within a tolerance.</summary>
public sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
