using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face.Teeth;

/// <summary>
/// The teeth objects: the open grin over the lips with the dirty and the clean teeth inside it, the
/// new teeth the lips item gives, the foam; the brush resting below the chin (the paste grows on its
/// head) and the tube standing over the brush's head. The tube squeezes, the brush scrubs and the foam
/// rises by their animators, whose events carry the activity on.
/// </summary>
public static class TeethScene
{
    /// <summary>The brush's bristle top at rest, and the tube's nozzle just above it.</summary>
    public static Vector3 BrushRest => new(1.3f, -3.6f, 0);
    public static Vector3 BrushAway => new(5.6f, -3.6f, 0);
    public static Vector3 TubeRest => new(1.3f, -3.15f, 0);
    public static Vector3 TubeAway => new(5.6f, -3.15f, 0);
    public const float BrushScale = 0.8f, TubeScale = 0.7f;
    /// <summary>The brush's bristle top while it scrubs: the middle of the grin, and how far it sweeps either way.</summary>
    public static Vector3 Scrub => new(0, -1.2f, 0);
    public const float SweepHalf = 0.4f;
    public const float SqueezeSeconds = 1.2f, BrushingSeconds = 3.0f, FoamSeconds = 2.9f, FoamUpAt = 1.5f;
    public const int MouthOrder = 37, TeethOrder = 38, NewTeethOrder = 39, FoamOrder = 41;

    /// <summary>The hold on the brush's handle at rest: the hand strokes along it.</summary>
    public static Vector3 HoldFrom => BrushRest + new Vector3(0.8f, -0.3f, 0);
    public static Vector3 HoldTo => BrushRest + new Vector3(1.4f, -0.3f, 0);

    /// <summary>
    /// The lips item's skip, offered when the brushing ends: right of the item and above the tray, which
    /// stays on screen while the item is offered. <see cref="UiManager"/> wires it when it starts.
    /// </summary>
    public static void BuildUi(FaceSceneContext ctx) =>
        ctx.ui.toothPasteSkipButton = SkipButtons.Make(ctx.canvas, "Skip", 0.5f, 0, 140, 330).GetComponent<Platform.UI.Button>();

    public static GameObject Build(FaceSceneContext ctx)
    {
        var lips = ctx.gameManager.lipsActivities;
        var data = lips.lipsTeethActivityData;
        var scene = lips.teethScene = new TeethSceneData();
        var root = Obj("Lips Teeth Activity", ctx.faceRoot.gameObject);
        for (var look = 0; look < FaceLevels.LookCount; look++) scene.mouthSprites.Add(Art($"face/teeth/mouth_{look}.svg"));
        scene.mouth = Obj("Mouth", root).Sprite(scene.mouthSprites[0], "Character", MouthOrder).Inactive();
        data.dirtyTeethLayer = Obj("Dirty Teeth", root).Sprite("face/teeth/teeth_dirty.svg", "Character", TeethOrder).Inactive();
        data.cleanTeethLayer = Obj("Clean Teeth", root).Sprite("face/teeth/teeth_clean.svg", "Character", TeethOrder + 1).Inactive();
        data.cleanTeethLayer.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        data.originalTeeth = Obj("Original Teeth", root).Sprite("face/teeth/teeth_new.svg", "Character", NewTeethOrder + 1).Inactive();
        data.foam = Obj("Foam", root).Sprite("face/teeth/foam.svg", "Character", FoamOrder).With<AnimationEventsController>();
        data.foam.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        data.foam.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(TeethIds.FoamState, new AnimationClip("Foam", FoamSeconds)
                .Fade("", (0f, 0f), (1.0f, 1f), (2.2f, 1f), (FoamSeconds, 0f))
                .Event(FoamUpAt, nameof(AnimationEventsController.OnCompleteTeethFoamAnimation)), isDefault: true);
            a.enabled = false;
        });

        var idle = Art("face/teeth/toothbrush.svg", new Vector2(0.189f, 0.74f));
        var foamy = Art("face/teeth/toothbrush_foam.svg", new Vector2(0.189f, 0.74f));
        var brush = Obj("Tooth Brush", ctx.toolsParent).Sprite(idle, "Tools", 8).Scaled(BrushScale)
            .Slides(BrushRest, BrushAway, TeethIds.BrushComeIn, TeethIds.BrushComeOut).With<AnimationEventsController>();
        var path = new List<(float, float, float)> { (0f, BrushRest.X, BrushRest.Y) };
        var t = 0.4f;
        for (var side = 1; t <= BrushingSeconds - 0.4f; t += 0.3f, side = -side) path.Add((t, Scrub.X + side * SweepHalf, Scrub.Y));
        path.Add((BrushingSeconds, BrushRest.X, BrushRest.Y));
        brush.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(TeethIds.BrushingState, new AnimationClip("Brushing", BrushingSeconds)
                .Move("", [.. path])
                .Sprites("", (0f, idle), (0.6f, foamy), (BrushingSeconds - 0.3f, idle))
                .Event(BrushingSeconds, nameof(AnimationEventsController.OnCompleteToothBrushAnimation)), isDefault: true);
            a.enabled = false;
        });
        data.toothBrush = brush;
        data.paste = Obj("Paste", brush).Scaled(0).Sprite(Art("face/teeth/paste.svg", new Vector2(0.5f, 0.08f)), "Tools", 9);
        data.paste.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(TeethIds.SqueezeState, new AnimationClip("Paste", SqueezeSeconds)
                .Scale("", (0f, 0f), (0.2f, 0f), (SqueezeSeconds, 1f)), isDefault: true);
            a.enabled = false;
        });

        var tubeIdle = Art("face/teeth/toothpaste.svg", new Vector2(0.5f, 0.027f));
        var tubeSqueezed = Art("face/teeth/toothpaste_squeeze.svg", new Vector2(0.5f, 0.027f));
        var tube = Obj("Tooth Paste", ctx.toolsParent).Sprite(tubeIdle, "Tools", 10).Scaled(TubeScale)
            .Slides(TubeRest, TubeAway, TeethIds.PasteComeIn, TeethIds.PasteComeOut).With<AnimationEventsController>();
        tube.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(TeethIds.SqueezeState, new AnimationClip("Squeeze", SqueezeSeconds)
                .Sprites("", (0f, tubeIdle), (0.15f, tubeSqueezed), (SqueezeSeconds - 0.15f, tubeIdle))
                .Event(SqueezeSeconds, nameof(AnimationEventsController.OnCompleteToothPasteAnimation)), isDefault: true);
            a.enabled = false;
        });
        data.toothPaste = tube;

        // A tap on the tube's middle; a hold on the brush's handle (both strokes stay on the tool).
        var tubeMiddle = TubeRest + new Vector3(0, 1.0f, 0);
        ctx.AddHint(TeethIds.PasteHint, tubeMiddle + new Vector3(0, 0.3f, 0), tubeMiddle - new Vector3(0, 0.25f, 0));
        ctx.AddHint(TeethIds.BrushHint, HoldFrom, HoldTo);
        ctx.AddSound(TeethIds.CottonBudCleaning, Platform.Audio.Synth.Clip("Cotton Bud",
            Platform.Audio.Synth.Gain(Platform.Audio.Synth.LowPass(Platform.Audio.Synth.Noise(0.8f, 27), 1800), 0.25f)), true);
        root.SetActive(false);
        return root;
    }
}
