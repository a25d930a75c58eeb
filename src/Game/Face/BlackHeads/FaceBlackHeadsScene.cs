/*
 * Builds the face black heads' objects, scene data, hints and squeeze sound, and returns their
 * root inactive. Build first puts fresh data on the GameManager, then BlackHeadsScene fills it
 * from Heads and Spots. The order of both tables matters: MarksOfSpot names heads by index, and
 * spot k takes entry k of the glue states.
 */
using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>The face black heads: ten heads over the cheeks, brow, chin and jaw, and six glue spots, each over the heads whose marks it fades.</summary>
public static class FaceBlackHeadsScene
{
    public static (float x, float y)[] Heads =>
        [(310, 306), (198, 426), (204, 512), (230, 452), (446, 500), (442, 426), (410, 452), (320, 588), (420, 528), (332, 328)];
    /// <summary>
    /// A spot shared by two heads lies midway between them: heads 0 (310, 306) and 9 (332, 328)
    /// give spot 0 at (321, 317). Moving a head therefore means moving its spot too.
    /// </summary>
    public static (float x, float y)[] Spots => [(321, 317), (214, 439), (320, 588), (204, 512), (426, 439), (433, 514)];

    public static GameObject Build(FaceSceneContext ctx)
    {
        // The lists must start empty, because BlackHeadsScene appends to them.
        var data = ctx.gameManager.faceActivities.faceBlackHeadPimpleRemovalActivityData = new FaceBlackHeadPimpleRemovalActivityData();
        var root = Obj("Face Black Head Activity", ctx.faceRoot.gameObject);
        BlackHeadsScene.Heads(ctx, root, data, Heads, new BlackHeadsScene.Look(1f, 1f, Shine: true));
        BlackHeadsScene.Glue(ctx, root, data.blackHeadRepairGlueData, Spots, 0.9f, 0.8f, ctx.maskGroups.Allocate(FaceBlackHeadsIds.ActivityName),
            FaceBlackHeads.Glue.States, nameof(AnimationEventsController.OnCompleteFaceRepairGlueActivity));

        var grip = FaceToolsScene.RemovalRest + new Vector3(0, 0.5f, 0);
        ctx.AddHint(BlackHeadMachine.PimpleRemovalHint, grip, grip + new Vector3(-1.2f, 1.6f, 0));
        ctx.AddHint(FaceBlackHeadsIds.FirstPressHint, grip, BlackHeadsScene.World(ctx, Heads[0]));
        ctx.AddHint(FaceBlackHeadsIds.GlueToolHint, FaceToolsScene.GlueRest + new Vector3(0, 0.7f, 0), BlackHeadsScene.World(ctx, Spots[0]));
        ctx.AddHint(FaceBlackHeadsIds.TissueHint, FaceToolsScene.TissueRest, BlackHeadsScene.World(ctx, Spots[0]));
        ctx.AddSound(BlackHeadMachine.SqueezeSound, Synth.Clip("Squeeze", Synth.Envelope(Synth.Mix(
            Synth.Tone(Waveform.Triangle, 180, 0.35f, 120, 0.5f), Synth.LowPass(Synth.Noise(0.35f, 16), 1200)), Adsr.Pluck)));
        root.SetActive(false);
        return root;
    }
}
