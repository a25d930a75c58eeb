using System.Numerics;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.RepairGlue.RepairGlueScene;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// The face pus objects: six pus pimples (redness, swollen dome, the pus body under the parent that
/// pulses with its hole, two blobs of dirt at scale 0 and the two-finger hint), the needle (outside the
/// activity's root, so other families may use it), the pinch detector's holder, and a glue spot over each
/// pimple. The dirt sorts over the pimple, the hint over the face.
/// </summary>
public static class FacePusScene
{
    public const float Scale = 0.7f, NeedleScale = 0.7f;
    public const int RednessOrder = 17, DomeOrder = 18, PusOrder = 19, HoleOrder = 20, FirstDirtOrder = 22, SecondDirtOrder = 23;
    public static (float x, float y)[] Pimples => [(196, 432), (444, 432), (320, 300), (210, 520), (430, 520), (320, 588)];
    /// <summary>The needle's point over a pimple before it pricks, and where the prick ends, from the pimple.</summary>
    public static Vector3 NeedleApproach => new(0.05f, 0.45f, 0);
    public static Vector3 NeedlePrick => new(0.01f, 0.04f, 0);
    public static Vector3 NeedleRest => new(2.4f, -3.7f, 0);
    public static Vector3 NeedleAway => new(5f, NeedleRest.Y, 0);
    /// <summary>From the needle's point up to where a finger holds it.</summary>
    public static Vector3 NeedleGrip => new(0, 0.9f, 0);
    public const float HintPulseSeconds = 0.8f, NeedleHintSeconds = 1.2f;
    /// <summary>From a pimple to the middle of the dirt that oozes out of it, where the tissue rubs.</summary>
    public static Vector3 DirtMiddle => new(0, 0.15f, 0);

    /// <summary>A point of the face canvas in world units (the face sits at the scene's face position).</summary>
    public static Vector3 World((float x, float y) p) => Scenes.FaceScene.FaceCanvasPosition + Canvas(p.x, p.y);

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.facePusActivityData = new FacePusActivityData();
        var root = Obj("Face Pus Activity", ctx.faceRoot.gameObject);
        var hint = HintController();
        for (var k = 0; k < Pimples.Length; k++)
        {
            var at = Canvas(Pimples[k].x, Pimples[k].y);
            var redness = Obj($"Pus Pimple {k} Redness", root).At(at.X, at.Y).Scaled(Scale).Sprite("face/pus/dark_0.svg", "Character", RednessOrder);
            var dome = Obj($"Pus Pimple {k} Dome", root).At(at.X, at.Y).Scaled(Scale).Sprite("face/pus/dark_1.svg", "Character", DomeOrder);
            var holder = Obj($"Pus Pimple {k}", root).At(at.X, at.Y).Scaled(Scale);
            var pus = Obj("Pus", holder).Sprite("face/pus/pus_layer.svg", "Character", PusOrder);
            Obj("Hole", pus).Scaled(0).Sprite("face/pus/pus_hole.svg", "Character", HoleOrder);
            var first = Obj($"Pus Pimple {k} Dirt 1", root).At(at.X, at.Y).Scaled(0).Sprite("face/pus/dirt_0.svg", "Character", FirstDirtOrder, new Vector2(0.45f, 0.15f));
            var second = Obj($"Pus Pimple {k} Dirt 2", root).At(at.X, at.Y).Scaled(0).Sprite("face/pus/dirt_1.svg", "Character", SecondDirtOrder, new Vector2(0.47f, 0.12f));
            var hintAt = Canvas(Pimples[k].x + 40, Pimples[k].y + 30);
            var pinch = Obj($"Pus Pimple {k} Pinch Hint", root).At(hintAt.X, hintAt.Y).Scaled(0.8f).Sprite("face/tools/pinch_hint.svg", "Hints", 5)
                .With<Animator>(a => a.controller = hint).Inactive();
            data.facePusData.Add(new PusData
            {
                firstDarkLayer = redness.transform, secondDarkLayer = dome.transform, pusLayer = pus.transform,
                firstDirtyLayer = first.transform, secondDirtyLayer = second.transform, handIndication = pinch,
            });
        }
        data.multiTouchObject = Obj("Pinch Detector", root);

        var idle = Art("face/pus/needle.svg", new Vector2(0.5f, 0.01f));
        var held = Art("face/pus/needle_prick.svg", new Vector2(0.5f, 0.01f));
        data.pimpleRemovalTool = Obj("Pimple Removal Needle", ctx.toolsParent).Sprite(idle, "Tools", 8).Scaled(NeedleScale)
            .Slides(NeedleRest, NeedleAway, FacePusIds.ComeIn, FacePusIds.ComeOut);
        data.selectedPimpleRemovalSprite = held;
        data.unSelectedPimpleRemovalSprite = idle;

        BlackHeadsScene.Glue(ctx, root, data.repairGlueData, Pimples, 0.9f, 0.8f, ctx.maskGroups.Allocate(FacePusIds.ActivityName),
            FacePusGlue.Member.States, nameof(AnimationEventsController.OnCompleteFacePusRepairGlue));

        var firstPimple = ctx.faceRoot.position + Canvas(Pimples[0].x, Pimples[0].y);
        ctx.AddHint(FacePusIds.OpeningHint, NeedleRest + NeedleGrip, NeedleRest + NeedleGrip + new Vector3(-1.2f, 1.6f, 0));
        ctx.AddHint(FacePusIds.NeedleHint, NeedleRest + NeedleGrip, firstPimple);
        ctx.AddSound(NeedleRun.NeedleInPimple, Synth.Clip("Needle", Synth.Envelope(Synth.Mix(
            Synth.Tone(Waveform.Sine, 1800, 0.12f, 2400, 0.4f), Synth.HighPass(Synth.Noise(0.12f, 22), 3000)), Adsr.Pluck)));
        ctx.AddSound(global::TouchCare.Game.Face.Pimples.PimpleIds.MucusLetting, Synth.Clip("Mucus", Synth.Envelope(Synth.Mix(
            Synth.Tone(Waveform.Sine, 140, 1.1f, 90, 0.5f), Synth.LowPass(Synth.Noise(1.1f, 21, pink: true), 600)), Adsr.Soft)));
        root.SetActive(false);
        return root;
    }

    /// <summary>The two-finger hint closes its fingers again and again while it shows.</summary>
    private static AnimatorController HintController() =>
        AnimatorController.Build().State("Pinch", new AnimationClip("Pinch Hint", HintPulseSeconds, loop: true)
            .Scale("", (0f, 0.8f), (HintPulseSeconds / 2, 0.68f), (HintPulseSeconds, 0.8f)), isDefault: true);
}
