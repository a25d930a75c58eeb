using System.Numerics;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>
/// The nose mask objects: the strip on its card, resting right of the chin; the strip's place on the
/// nose, whose picture shows only once the strip is laid and whose animator peels it off frame by
/// frame; the hand that says "hold here". The strip's parent is placed so that the strip's laying
/// place, fixed in that parent's space, is the nose.
/// </summary>
public static class NoseMaskScene
{
    /// <summary>The strip's place on the nose, in face canvas pixels (the centre of the strip's pictures).</summary>
    public static (float x, float y) Nose => (322, 432);
    public static Vector3 ToolRest => new(2.2f, -3.4f, 0);
    public static Vector3 ToolAway => new(5.2f, -3.4f, 0);
    public const float ToolScale = 0.8f;
    public const int StripOrder = 26;
    public const float PeelSeconds = 2.4f;

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.noseActivities.noseMaskActivityData = new NoseMaskActivityData();
        var root = Obj("Nose Mask Activity", ctx.faceRoot.gameObject);
        var nose = BlackHeadsScene.World(ctx, Nose);
        var at = RepairGlue.RepairGlueScene.Canvas(Nose.x, Nose.y);

        var frames = new[] { "on", "peel_1", "peel_2", "peel_3" }.Select(f => Art($"face/nosemask/nose_strip_{f}.svg")).ToArray();
        var detector = Obj("Nose Mask Detector", root).At(at.X, at.Y).Sprite(frames[0], "Character", StripOrder).With<AnimationEventsController>();
        detector.GetComponent<SpriteRenderer>()!.enabled = false;
        var step = PeelSeconds / 4;
        detector.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(NoseMaskIds.PeelState, new AnimationClip("Nose Strip Peel", PeelSeconds)
                .Sprites("", (0f, frames[0]), (step, frames[1]), (2 * step, frames[2]), (3 * step, frames[3]))
                .Fade("", (3 * step, 1f), (PeelSeconds, 0f))
                .Event(PeelSeconds, nameof(AnimationEventsController.OnCompleteNoseMaskAnimation)), isDefault: true);
            a.enabled = false;
        });
        data.noseMaskDetector = detector;

        // The laying place is fixed in the strip's parent's space: the parent sits so that it falls on the nose.
        var place = new NoseMaskTriggerDetection()._noseMaskPosition;
        var parent = Obj("Nose Mask Tool Parent", ctx.toolsParent).At(nose.X - place.X, nose.Y - place.Y);
        var origin = parent.transform.position;
        data.noseMaskTool = Obj("Nose Mask Tool", parent).Sprite("face/nosemask/nose_strip_tool.svg", "Tools", 8).Scaled(ToolScale)
            .Slides(ToolRest - origin, ToolAway - origin, NoseMaskIds.ComeIn, NoseMaskIds.ComeOut);

        // The strip follows the finger by its middle: each hint ends on the nose, where the strip's box meets the nose's.
        ctx.AddHint(NoseMaskIds.ToolHint, ToolRest, nose);
        ctx.AddHint(NoseMaskIds.MaskHint, ToolRest, nose);
        ctx.indication.noseMaskIndication = ctx.HoldHint("Nose Mask Hold Hand", nose + new Vector3(-0.35f, -0.05f, 0), nose + new Vector3(0.35f, 0.05f, 0));
        ctx.AddSound(NoseMaskIds.PeelSound,
            Synth.Clip("Strip Peel", Synth.Gain(Synth.LowPass(Synth.Noise(1.0f, 21), 2200), 0.3f)), true);
        root.SetActive(false);
        return root;
    }
}
