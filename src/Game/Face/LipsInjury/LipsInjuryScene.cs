using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.RepairGlue.RepairGlueScene;

namespace TouchCare.Game.Face.LipsInjury;

/// <summary>
/// The lips injury objects: the sore upper and lower lip over the character's lips (a pair per look),
/// three splinters stuck in them, each with its pulling state and the tweezer's state that draws it out
/// along its length, the lips' target for the mask, and the mask tool (outside the activity's root).
/// </summary>
public static class LipsInjuryScene
{
    public const int LipsOrder = 37, SplinterOrder = 38, MaskOrder = 39;
    public const float PullSeconds = 1.4f, GripAt = 0.35f, PullOut = 0.55f;
    /// <summary>The splinters' embedded ends (face canvas pixels) and their turn (degrees, anticlockwise).</summary>
    public static (float x, float y, float turn)[] Splinters => [(290, 508, 25), (320, 552, 180), (350, 508, -25)];
    public static (float x, float y) Mouth => (320, 530);
    public static Vector3 MaskOnLips => Scenes.FaceScene.FaceCanvasPosition + Canvas(Mouth.x, Mouth.y);
    public static Vector3 MaskRest => new(-2.1f, -3.4f, 0);
    public static Vector3 MaskAway => new(-5f, MaskRest.Y, 0);

    /// <summary>The way a splinter points out of the lip.</summary>
    public static Vector3 Outward(float turn) => new(-MathF.Sin(turn * MathF.PI / 180f), MathF.Cos(turn * MathF.PI / 180f), 0);

    /// <summary>Where the tweezer takes splinter <paramref name="k"/>: near its outer end (world units).</summary>
    public static Vector3 Grip(int k)
    {
        var s = Splinters[k];
        return Scenes.FaceScene.FaceCanvasPosition + Canvas(s.x, s.y) + Outward(s.turn) * 0.5f;
    }

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.lipsActivities.lipsInjuryActivityData = new LipsInjuryActivityData();
        var root = Obj("Lips Injury Activity", ctx.faceRoot.gameObject);
        for (var look = 0; look < FaceLevels.LookCount; look++)
            data.lipsLooks.Add((Art($"face/lips/upper_lip_{look}.svg"), Art($"face/lips/lower_lip_{look}.svg")));
        data.upLipsLayer = Obj("Sore Upper Lip", root).Sprite(data.lipsLooks[0].up, "Character", LipsOrder);
        data.downLipsLayer = Obj("Sore Lower Lip", root).Sprite(data.lipsLooks[0].down, "Character", LipsOrder);

        var tweezer = ctx.tools.tweezer.GetComponent<Animator>()!.controller!;
        for (var k = 0; k < Splinters.Length; k++)
        {
            var (x, y, turn) = Splinters[k];
            var at = Canvas(x, y);
            var dir = Outward(turn);
            var n = k + 1;
            var piece = Obj($"Splinter {k}", root).At(at.X, at.Y).Rotated(turn).Sprite($"face/lips/splinter_{k}.svg", "Character", SplinterOrder, new Vector2(0.5f, 0.05f));
            var end = at + dir * PullOut;
            piece.AddComponent<Animator>(a =>
            {
                a.controller = AnimatorController.Build().State(LipsInjuryIds.PieceState(n), new AnimationClip(LipsInjuryIds.PieceState(n), PullSeconds)
                    .Move("", (0f, at.X, at.Y), (GripAt + 0.15f, at.X, at.Y), (PullSeconds, end.X, end.Y))
                    .Rotate("", (0f, turn), (0.55f, turn + 7), (0.75f, turn - 7), (0.95f, turn), (PullSeconds, turn)));
                a.enabled = false;
            });
            data.injuryObjects.Add(piece);

            var grip = Grip(k);
            var from = grip + dir * 0.4f + new Vector3(0.25f, 0, 0);
            var pulled = grip + dir * PullOut;
            tweezer.State(LipsInjuryIds.TweezerState(n), new AnimationClip(LipsInjuryIds.TweezerState(n), PullSeconds)
                .Move("", (0f, from.X, from.Y), (GripAt, grip.X, grip.Y), (GripAt + 0.15f, grip.X, grip.Y), (PullSeconds, pulled.X, pulled.Y))
                .Rotate("", (0f, turn), (PullSeconds, turn))
                .Sprites("", (0f, ctx.tools.tweezerUnSelectedSprite), (GripAt, ctx.tools.tweezerSelectedSprite))
                .Event(PullSeconds, nameof(AnimationEventsController.OnCompleteLipsInjuryActivity)));
        }

        var mouth = Canvas(Mouth.x, Mouth.y);
        // The mask's place on the lips: drawn clear, it only gives the tool something to touch.
        data.lipsMask = Obj("Lips Mask", root).At(mouth.X, mouth.Y).Sprite("face/lips/lip_mask.svg", "Character", MaskOrder);
        data.lipsMask.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        data.lipsMaskTool = Obj("Lip Mask", ctx.toolsParent).Sprite("face/lips/lip_mask.svg", "Tools", 8)
            .Slides(MaskRest, MaskAway, LipsInjuryIds.MaskComeIn, LipsInjuryIds.MaskComeOut);

        ctx.AddHint(LipsInjuryIds.PressHint, FaceToolsScene.TweezerRest + new Vector3(0, 1.2f, 0), Grip(0));
        ctx.AddHint(LipsInjuryIds.MaskToolHint, MaskRest, MaskOnLips);
        root.SetActive(false);
        return root;
    }
}
