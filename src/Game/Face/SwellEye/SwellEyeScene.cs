using System.Numerics;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.SwellEye;

/// <summary>
/// The swollen eye objects: the puffy left eye over the character's own (drawn for each look; the
/// starter picks the level's), and the eye drops that heal it, resting left of the chin.
/// </summary>
public static class SwellEyeScene
{
    /// <summary>The left eye, in face canvas pixels.</summary>
    public static (float x, float y) Eye => (240, 356);
    public static Vector3 DropsRest => new(-2.2f, -3.3f, 0);
    public static Vector3 DropsAway => new(-5.2f, -3.3f, 0);
    public const float DropsScale = 0.8f;
    public const int SwellOrder = 33;

    /// <summary>
    /// The skip of the eye drops. It stands where the lips item's does: the two are never offered together.
    /// </summary>
    public static void BuildUi(FaceSceneContext ctx) =>
        ctx.ui.rewardADPanelSkipButton = SkipButtons.Make(ctx.canvas, "Swell Skip", 0.5f, 0, 140, 330,
            () => ctx.ui.OnSkipButtonPressed(ctx.gameManager.eyeActivities.eyeSwellActivityData.rewardButton));

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.eyeActivities.eyeSwellActivityData = new EyeSwellActivityData();
        var root = Obj("Eye Swell Activity", ctx.faceRoot.gameObject);
        for (var look = 0; look < FaceLevels.LookCount; look++) data.swellSprites.Add(Art($"face/swolleneye/swollen_{look}_left.svg"));
        var at = RepairGlue.RepairGlueScene.Canvas(Eye.x, Eye.y);
        data.eyeSwellParent = Obj("Eye Swell Parent", root);
        Obj("Swollen Left Eye", data.eyeSwellParent).At(at.X, at.Y).Sprite(data.swellSprites[0], "Character", SwellOrder);
        data.rewardButton = Obj("Eye Drops", ctx.toolsParent).Sprite("face/swolleneye/eye_drops.svg", "Tools", 8).Scaled(DropsScale)
            .Slides(DropsRest, DropsAway, SwellEyeIds.ComeIn, SwellEyeIds.ComeOut);
        // A tap: the hand dips onto the bottle, inside its box.
        ctx.AddHint(SwellEyeIds.Hint, DropsRest + new Vector3(0, 0.45f, 0), DropsRest - new Vector3(0, 0.1f, 0));
        root.SetActive(false);
        return root;
    }
}
