using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.RedHairs;
using TouchCare.Game.Face.SharedTools;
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
