using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>The nose injury objects: the scrape and the cut on the nose, one glue spot over them, and the glue tube's state there.</summary>
public static class NoseInjuryScene
{
    public static (float x, float y) SpotAt => (324, 440);
    /// <summary>The nose, in face canvas pixels; the nose activities' first-press hint points here.</summary>
    public static (float x, float y) Nose => (322, 440);

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.noseActivities.noseRepairGlueData = new NoseInjuryActivityData();
        var root = Obj("Nose Injury Activity", ctx.faceRoot.gameObject);
        for (var k = 0; k < 2; k++)
            data.injuryLayer.Add(Obj("Nose Injury " + k, root).Sprite($"face/injury/nose_injury_{k}.svg", "Character", Injury.FaceInjuryScene.WoundOrder)
                .GetComponent<SpriteRenderer>()!);
        BlackHeadsScene.Glue(ctx, root, data.noseRepairGlueData, [SpotAt], 0.6f, 0.5f, ctx.maskGroups.Allocate(NoseInjuryIds.ActivityName),
            NoseInjuryGlue.Member.States, nameof(AnimationEventsController.OnCompleteNoseRepairGlueActivity));
        ctx.AddHint(NoseInjuryIds.NoseOtherItemsHint, FaceToolsScene.GlueRest + new System.Numerics.Vector3(0, 0.7f, 0), BlackHeadsScene.World(ctx, Nose));
        root.SetActive(false);
        return root;
    }
}
