using System.Numerics;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.EyeLens;

/// <summary>
/// The lens objects: the open lens case below the chin with a lens in each well, and the coloured
/// irises the lenses become on the eyes. The lenses fly to targets fixed in the case's space, so the
/// case stands and is scaled where those targets fall on the irises.
/// </summary>
public static class EyeLensScene
{
    /// <summary>The irises, in face canvas pixels.</summary>
    public static (float x, float y) LeftIris => (236, 364);
    public static (float x, float y) RightIris => (404, 364);
    /// <summary>The wells of the case, from its centre, in its own units.</summary>
    public static Vector3 LeftWell => new(-0.58f, -0.09f, 0);
    public static Vector3 RightWell => new(0.58f, -0.09f, 0);
    public const float LensScaleInBox = 0.8f;
    public const int IrisOrder = 32;

    /// <summary>The case's scale: the span of the two targets over the span of the irises.</summary>
    public static float BoxScale(FaceSceneContext ctx)
    {
        var t = new EyeLensBoxMouseDown();
        return (BlackHeadsScene.World(ctx, RightIris).X - BlackHeadsScene.World(ctx, LeftIris).X) / (t._rightEyePosition.X - t._leftEyePosition.X);
    }

    public static Vector3 BoxRest(FaceSceneContext ctx) =>
        BlackHeadsScene.World(ctx, LeftIris) - BoxScale(ctx) * new EyeLensBoxMouseDown()._leftEyePosition;

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.eyeActivities.eyeLensBoxActivityData = new EyeLensBoxActivityData();
        var root = Obj("Eye Lens Activity", ctx.faceRoot.gameObject);
        var left = RepairGlue.RepairGlueScene.Canvas(LeftIris.x, LeftIris.y);
        var right = RepairGlue.RepairGlueScene.Canvas(RightIris.x, RightIris.y);
        data.leftEyeLens = Obj("Left Eye Lens", root).At(left.X, left.Y).Sprite("face/eyelens/lens_iris_left.svg", "Character", IrisOrder).Inactive();
        data.rightEyeLens = Obj("Right Eye Lens", root).At(right.X, right.Y).Sprite("face/eyelens/lens_iris_right.svg", "Character", IrisOrder).Inactive();

        var rest = BoxRest(ctx);
        var box = Obj("Lens Box", ctx.toolsParent).Sprite("face/eyelens/lens_box.svg", "Tools", 8).Scaled(BoxScale(ctx))
            .Slides(rest, new Vector3(rest.X, -8f, 0), EyeLensIds.ComeIn, EyeLensIds.ComeOut);
        Obj("Left Lens", box).At(LeftWell.X, LeftWell.Y).Scaled(LensScaleInBox).Sprite("face/eyelens/lens.svg", "Tools", 9);
        Obj("Right Lens", box).At(RightWell.X, RightWell.Y).Scaled(LensScaleInBox).Sprite("face/eyelens/lens.svg", "Tools", 9);
        data.lensBoxTool = box;

        // A tap: the hand dips onto the case's left well, inside the case's box.
        var tap = rest + BoxScale(ctx) * LeftWell;
        ctx.AddHint(EyeLensIds.Hint, tap + EyeLensIds.TapFrom, tap + EyeLensIds.TapTo);
        root.SetActive(false);
        return root;
    }
}
