/*
 * Builds the object tree of the nose's black heads under the face root and hands it back switched
 * off. Build first puts a fresh data object on the game manager, then lets BlackHeadsScene fill it
 * with the heads and their two glue spots. The glue's states come from NoseBlackHeads.Glue, so
 * scene and behaviour share one list.
 */
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.NoseInjury;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>The nose black heads: seven small heads on the nose and two glue spots, each over the heads whose marks it clears.</summary>
public static class NoseBlackHeadsScene
{
    /// <summary>
    /// Order matters, because MarksOfSpot names heads by zero-based position: 0, 2, 3 and 6 lie
    /// nearest the first spot, 1, 4 and 5 nearest the second.
    /// </summary>
    public static (float x, float y)[] Heads => [(328, 414), (308, 428), (342, 430), (326, 440), (296, 448), (312, 454), (340, 450)];
    public static (float x, float y)[] Spots => [(334, 434), (304, 446)];

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.noseActivities.noseBlackHeadPimpleRemovalActivityData = new FaceBlackHeadPimpleRemovalActivityData();
        var root = Obj("Nose Black Head Activity", ctx.faceRoot.gameObject);
        BlackHeadsScene.Heads(ctx, root, data, Heads, new BlackHeadsScene.Look(0.7f, 0.75f, Shine: false));
        BlackHeadsScene.Glue(ctx, root, data.blackHeadRepairGlueData, Spots, 0.6f, 0.5f, ctx.maskGroups.Allocate(NoseBlackHeadsIds.ActivityName),
            NoseBlackHeads.Glue.States, nameof(AnimationEventsController.OnCompleteNoseBlackHeadRepairGlueActivity));
        ctx.AddHint(NoseInjuryIds.NoseOtherItemsHint, FaceToolsScene.RemovalRest + new System.Numerics.Vector3(0, 0.5f, 0),
            BlackHeadsScene.World(ctx, NoseInjuryScene.Nose));
        root.SetActive(false);
        return root;
    }
}
