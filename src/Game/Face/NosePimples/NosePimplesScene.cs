/*
 * Builds the nose pimple activity's objects under one root and fills the activity data that the
 * pull and glue steps read later. Pimples come first, then the glue spots, each wired by name to
 * its end event on AnimationEventsController.
 */
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Pimples;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>The nose pimples: three small pimples on the nose, and two glue spots (the second between the two lower pimples).</summary>
public static class NosePimplesScene
{
    public const float Scale = 0.55f;
    /// <summary>
    /// Order matters: PimplesOfSpot refers to these by index, so 1 and 2 must stay the lower pair.
    /// </summary>
    public static (float x, float y)[] Pimples => [(320, 432), (298, 458), (342, 458)];
    /// <summary>
    /// The second x, 320, is midway between 298 and 342.
    /// </summary>
    public static (float x, float y)[] Spots => [(320, 432), (320, 460)];

    public static GameObject Build(FaceSceneContext ctx)
    {
        // Replaced before the builders run, since both fill this same instance.
        var data = ctx.gameManager.noseActivities.nosePimpleActivityData = new FacePimpleActivityData();
        var root = Obj("Nose Pimple Activity", ctx.faceRoot.gameObject);
        PimplesScene.Pimples(ctx, root, data, Pimples, Scale, NosePimpleIds.PullStates, nameof(AnimationEventsController.OnCompleteNoseePimpleFromTweezer));
        BlackHeadsScene.Glue(ctx, root, data.repairGlueData, Spots, 0.6f, 0.5f, ctx.maskGroups.Allocate(NosePimpleIds.ActivityName),
            NosePimples.Glue.States, nameof(AnimationEventsController.OnCompleteNosePimpleRepairGlue));
        root.SetActive(false);
        return root;
    }
}
