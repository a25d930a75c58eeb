using System.Numerics;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.Pimples;

/// <summary>The face pimples: four pimples over the cheeks, brow and jaw, and a glue spot over each.</summary>
public static class FacePimplesScene
{
    // The right cheek's two sit left of the tweezer's rest, so it never hides them.
    public static (float x, float y)[] Pimples => [(212, 452), (408, 432), (320, 304), (410, 505)];

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.facePimpleActivityData = new FacePimpleActivityData();
        var root = Obj("Face Pimple Activity", ctx.faceRoot.gameObject);
        PimplesScene.Pimples(ctx, root, data, Pimples, 1f, [PimpleIds.PullState], nameof(AnimationEventsController.OnCompleteFacePimpleFromTweezer));
        BlackHeadsScene.Glue(ctx, root, data.repairGlueData, Pimples, 0.9f, 0.8f, ctx.maskGroups.Allocate(PimpleIds.ActivityName),
            FacePimples.Glue.States, nameof(AnimationEventsController.OnCompleteFacePimpleRepairGlue));

        var first = PimplesScene.World(ctx, Pimples[0]);
        ctx.AddHint(PimpleIds.FirstPressHint, FaceToolsScene.TweezerRest + new Vector3(0, 1.2f, 0), first + new Vector3(0, 0.05f, 0));
        ctx.AddHint(PimpleIds.GlueToolHint, FaceToolsScene.GlueRest + new Vector3(0, 0.7f, 0), first);
        ctx.AddHint(PimpleIds.TissueHint, FaceToolsScene.TissueRest, first);
        root.SetActive(false);
        return root;
    }
}
