using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.RedHairs;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>Where the face hints start and end, and which hint a held tool keeps.</summary>
[Collection("World")]
public class FaceHintsTests
{
    private static GameManager Gm => FaceFixture.Gm;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>The box a tool's collider takes: its sprite's bounds.</summary>
    private static Bounds SpriteBox(GameObject go)
    {
        var r = go.GetComponent<SpriteRenderer>()!;
        var s = r.sprite!;
        var p = go.transform.position;
        var min = new Vector3(p.X - s.pivot.X * s.size.X, p.Y - s.pivot.Y * s.size.Y, 0);
        return new Bounds(min + new Vector3(s.size.X, s.size.Y, 0) / 2, new Vector3(s.size.X, s.size.Y, 1));
    }

    private static Bounds Moved(Bounds b, Vector3 by) => new(b.center + by, b.size);

    public static TheoryData<string, string> ToolHints => new()
    {
        { FaceToolIds.TweezerHint, "hair" },
        { RedHairsIds.TweezerFaceHairHint, "hair" },
        { FaceToolIds.TrayHint, "tray" },
        { FaceToolIds.TissueHint, "water" },
    };

    /// <summary>
    /// The hint starts on the tool at rest (where a player takes it up, and takes it again after letting
    /// go) and ends where the dragged tool, its position on the finger, meets its target's box.
    /// </summary>
    [Theory]
    [MemberData(nameof(ToolHints))]
    public void A_tool_hint_starts_on_the_tool_at_rest_and_ends_where_the_tool_meets_its_target(string id, string target)
    {
        FaceFixture.Host(levels: [new LevelData(0, [Face_Activities.FaceHairRedDotActivity])]);
        var hair = Gm.faceActivities.faceHairActivityData;
        var dust = Gm.faceActivities.faceDustActivity.faceDustTissueActivityData;
        var (tool, rest) = target == "water"
            ? (dust.tissueBoxTool.gameObject, FaceToolsScene.TissueRest)
            : (hair.tweezerTool, FaceToolsScene.TweezerRest);
        var targetBox = target switch
        {
            "hair" => SpriteBox(hair.redHair),
            // The tray waits off screen until a tool that uses it comes in: its box once its parent is back in place.
            "tray" => Moved(SpriteBox(hair.tray!), -hair.tray!.transform.parent!.localPosition),
            _ => dust.waterFaceMaskingLayer.GetComponent<BoxCollider2D>()!.bounds,
        };
        tool.transform.localPosition = rest;
        var hint = IndicationManager.Instance!.GetIndicationData(id);

        var atRest = SpriteBox(tool);
        Assert.True(atRest.Contains(hint.startPosition with { Z = 0 }), $"{id} starts at {hint.startPosition}, off the tool at rest {atRest}");
        var dragged = Moved(atRest, hint.endPosition - tool.transform.position);
        Assert.True(dragged.Intersects(targetBox), $"{id} ends at {hint.endPosition}: the tool's box {dragged} misses the {target}'s {targetBox}");
    }

    public static TheoryData<Face_Activities, string> HeldTools => new()
    {
        { Face_Activities.FaceDustActivity, FaceDustIds.SoapDustHint },
        { Face_Activities.FaceHairRedDotActivity, RedHairsIds.TweezerFaceHairHint },
    };

    /// <summary>A quick player takes the tool before its pick-up hint is due; that hint then does not replace the step's.</summary>
    [Theory]
    [MemberData(nameof(HeldTools))]
    public void A_pick_up_hint_never_replaces_the_step_hint_of_a_tool_already_held(Face_Activities kind, string stepHint)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, [kind])]);
        host.Step(0.3f);
        var tool = kind == Face_Activities.FaceDustActivity
            ? Gm.faceActivities.faceDustActivity.faceDustSoapActivityData.soapTool.gameObject
            : Gm.faceActivities.faceHairActivityData.tweezerTool;
        var grip = kind == Face_Activities.FaceDustActivity ? Vector2.Zero : new Vector2(0, 1.2f);
        host.Press(V(tool.transform.position) + grip);
        Assert.Equal(stepHint, IndicationManager.Instance!.ShownHint);
        host.MoveTo(new Vector2(0.2f, 0.5f), 6);
        host.Step(0.5f);
        Assert.Equal(stepHint, IndicationManager.Instance.ShownHint);
        host.Release();
        host.AssertCleanLog();
    }
}

/// <summary>The hints of the glue and black head steps, read as they show while a player follows them through a whole activity.</summary>
[Collection("World")]
public class GlueHintsTests
{
    private static GameManager Gm => FaceFixture.Gm;

    public static TheoryData<Face_Activities> Kinds => new()
    {
        Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.NoseRepairGlueActivity,
        Face_Activities.FaceBlackHeadActivity, Face_Activities.NoseBlackHeadActivity,
    };

    private static Bounds SpriteBoxAt(GameObject go, Vector3 at)
    {
        var s = go.GetComponent<SpriteRenderer>()!.sprite!;
        var scale = go.transform.lossyScale;
        var size = new Vector3(s.size.X * scale.X, s.size.Y * scale.Y, 1);
        var min = new Vector3(at.X - s.pivot.X * size.X, at.Y - s.pivot.Y * size.Y, 0);
        return new Bounds(min + size / 2, size);
    }

    /// <summary>
    /// Every hint shown (the pick-up hints, the first-press hints whose ids the glue tube, the tissue and
    /// the extractor share, the hints of the later spots and heads, the tray's) starts on the tool the step
    /// has armed, at its rest (or where it stands, the extractor by the head it pulled), and ends where that tool's box, its pivot on the
    /// finger, meets the box of the target armed for it. The activity ends by following them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_hint_starts_on_the_tool_in_play_and_ends_on_the_target_now_due(Face_Activities kind)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, kind, Face_Activities.FaceDustActivity)]);
        var a = Gm.faceActivities;
        (GameObject tool, Vector3 rest)[] tools =
        [
            (a.faceInjuryActivityData.repairGlueData.repairGlueTool, FaceToolsScene.GlueRest),
            (a.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject, FaceToolsScene.TissueRest),
            (a.faceBlackHeadPimpleRemovalActivityData.pimpleRemovalTool, FaceToolsScene.RemovalRest),
        ];
        var problems = new List<string>();
        var seen = 0;
        IndicationsData? last = null;
        void Check(IndicationsData stroke)
        {
            var armed = tools.Where(t => t.tool.GetComponents<Behaviour>().Any(b => b is Drag { enabled: true })
                && t.tool.GetComponent<BoxCollider2D>() is { enabled: true }).ToList();
            var target = Physics2D.OverlapPointAll(new Vector2(stroke.endPosition.X, stroke.endPosition.Y), Physics2D.DefaultRaycastLayers)
                .FirstOrDefault(c => c.enabled && c.GetComponents<Behaviour>().Any(b => b.enabled && b is IOnTriggerEnter<GameObject> or IOnTriggerStay<GameObject>));
            // The "Tissue" hint of the face black heads shows as the tube leaves, before the tissue is armed.
            if (armed.Count == 0 && stroke.id == FaceToolIds.TissueHint) return;
            seen++;
            if (armed.Count != 1) { problems.Add($"{stroke.id}: {armed.Count} tools armed"); return; }
            var (tool, rest) = armed[0];
            var start = stroke.startPosition with { Z = 0 };
            var on = SpriteBoxAt(tool, rest).Contains(start) || SpriteBoxAt(tool, tool.transform.position).Contains(start);
            if (!on) problems.Add($"{stroke.id} starts at {start}, off the {tool.name}");
            var atEnd = SpriteBoxAt(tool, stroke.endPosition);
            var armedTargets = Physics2D.OverlapAreaAll(new Vector2(atEnd.min.X, atEnd.min.Y), new Vector2(atEnd.max.X, atEnd.max.Y), Physics2D.DefaultRaycastLayers)
                .Where(c => c.enabled && c.gameObject != tool && c.GetComponents<Behaviour>().Any(b => b.enabled && b is IOnTriggerEnter<GameObject> or IOnTriggerStay<GameObject>));
            if (!armedTargets.Any()) problems.Add($"{stroke.id} ends at {stroke.endPosition}: the {tool.name} meets no armed target there (nearest under the end: {target?.name})");
        }
        FollowTheHintPlayTests.Follower(host).Until(() =>
        {
            if (IndicationManager.Instance!.ShownStroke is { } s && s != last) Check(last = s);
            return Gm.activityName == "Face Dust";
        }, FollowTheHintPlayTests.LevelSeconds, "the end of " + kind);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.True(seen >= 3, $"only {seen} hints seen");
        host.AssertCleanLog();
    }
}
