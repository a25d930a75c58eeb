using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Game.Hand.Gel;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Tests.Hand;

/// <summary>
/// A player who follows a rubbing or sweeping hint once, as drawn (the hand's fingertip is the picture's
/// pivot), finishes its step: the tool, carried at the distance it had from the finger where the hint
/// starts, passes over every point the step counts. One row per step of every hand template: the gel
/// rub, the soap and the shower, each cream tube's stroke and each tissue's wipe.
/// </summary>
[Collection("World")]
public class RubHintTests
{
    /// <summary>One step: the hint, where the tool's contact box is from the finger, its half size, and the points it counts.</summary>
    private sealed record Step(string Name, HandHint Hint, Vector2 BoxFromFinger, Vector2 HalfBox, IReadOnlyList<Collider2D> Points);

    public static TheoryData<string> Templates()
    {
        var rows = new TheoryData<string>();
        foreach (var kind in HandTemplates.Table()) rows.Add(kind.Kind);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void One_pass_of_each_rubbing_hint_takes_the_tool_over_every_point_its_step_counts(string template)
    {
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, template);
        var root = HandFixture.Director.CurrentActivity!;
        foreach (var step in Steps(root))
        {
            var path = Drawn(step.Hint);
            var missed = step.Points.Where(p => !Passes(path, step, p)).Select(p => V(p.transform.position)).ToList();
            Assert.True(missed.Count == 0,
                $"{template}, {step.Name}: one pass of its hint misses {missed.Count} of {step.Points.Count} points, first at {(missed.Count > 0 ? missed[0] : default)}");
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void Every_kind_of_rubbing_step_is_among_the_rows()
    {
        var names = new HashSet<string>();
        foreach (var kind in HandTemplates.Table())
        {
            var host = HandFixture.Playing(kind.Kind);
            host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, kind.Kind);
            foreach (var s in Steps(HandFixture.Director.CurrentActivity!)) names.Add(s.Name);
        }
        Assert.Equal(["cream stroke", "gel rub", "shower rinse", "soap", "tissue wipe"], names.Order());
    }

    /// <summary>The hint's points in world space, as the hand's fingertip passes them: from, the path, to.</summary>
    private static List<Vector2> Drawn(HandHint h)
    {
        var t = h.transform.parent!;
        return [.. new[] { h.from }.Concat(h.path).Append(h.to).Select(p => V(t.TransformPoint(p)))];
    }

    /// <summary>Whether the tool's box, carried along the path, overlaps the point's box somewhere (sampled finely).</summary>
    private static bool Passes(List<Vector2> path, Step step, Collider2D point)
    {
        var box = (BoxCollider2D)point;
        var p = V(point.transform.TransformPoint(new Vector3(box.offset, 0)));
        var reach = step.HalfBox + box.size * V(point.transform.lossyScale) / 2;
        for (var i = 0; i + 1 < path.Count; i++)
            for (var k = 0; k <= 20; k++)
            {
                var at = Vector2.Lerp(path[i], path[i + 1], k / 20f) + step.BoxFromFinger;
                if (MathF.Abs(at.X - p.X) < reach.X && MathF.Abs(at.Y - p.Y) < reach.Y) return true;
            }
        return false;
    }

    private static Vector2 Centre(BoxCollider2D box, Vector3 toolAt) => V(toolAt) + box.offset * V(box.transform.lossyScale);

    private static Vector2 Half(BoxCollider2D box) => box.size * V(box.transform.lossyScale) / 2;

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    private static List<Collider2D> Counted(GameObject? parent, string tag) =>
        parent is null ? [] : [.. parent.transform.Children.Select(c => c.gameObject.GetComponent<Collider2D>()).OfType<Collider2D>().Where(c => c.gameObject.CompareTag(tag))];

    /// <summary>The rubbing steps a template holds, each with what its tool reaches from the finger that follows its hint.</summary>
    private static IEnumerable<Step> Steps(GameObject root)
    {
        foreach (var gel in root.GetComponentsInChildren<GelExpansion_HandASMR>(true))
        {
            // The dollop lies under the finger.
            var box = gel.gameObject.GetComponent<BoxCollider2D>()!;
            yield return new Step("gel rub", HandHint.Of(gel.GelExpandIndication)!, box.offset, Half(box), Counted(gel.completeCheck, GelExpansion_HandASMR.SpotTag));
        }
        foreach (var soap in root.GetComponentsInChildren<DirtController_Hand>(true))
        {
            var s = soap.Settings;
            var bubbles = Counted(soap.Bubbles, s.BubbleTag);
            foreach (var (name, tool, hint, rest) in new[] { ("soap", soap.Soap!, soap.soapIndication!, s.SoapRest), ("shower rinse", soap.Shower!, soap.showerIndication!, s.ShowerRest) })
            {
                var box = tool.GetComponent<BoxCollider2D>()!;
                var at = tool.transform.parent!.TransformPoint(rest);
                var start = Drawn(hint)[0];
                yield return new Step(name, hint, Centre(box, at) - start, Half(box), bubbles);
            }
        }
        foreach (var tube in root.GetComponentsInChildren<CreamTube>(true))
        {
            var drawing = tube.gameObject.GetComponent<DragDrop_HandASMR>()!;
            var check = drawing.startingPoint.GetComponent<CreamCompleteCheck>()!;
            var spread = HandHint.Of(tube.spreadIndication)!;
            // The finger follows the sweep on the tube's middle; the nozzle lies below it in the drawing pose.
            var nozzle = (BoxCollider2D)tube.nozzleTrigger!;
            var half = nozzle.size * CreamIds.TakenScale / 2;
            var points = Counted(check.completeCheck, CreamIds.TriggerCheck);
            yield return new Step("cream stroke", spread, V(CreamKit.NozzleBelow), half, points);
        }
        foreach (var tissue in root.GetComponentsInChildren<TissuePaperController_HandASMR>(true))
        {
            var box = tissue.gameObject.GetComponent<BoxCollider2D>()!;
            var hint = HandHint.Of(tissue.wipeIndication)!;
            var at = tissue.transform.parent!.TransformPoint(tissue.Settings.Rest);
            yield return new Step("tissue wipe", hint, Centre(box, at) - Drawn(hint)[0], Half(box), Counted(tissue.completeCheck, CreamIds.TriggerCheck));
        }
    }
}
