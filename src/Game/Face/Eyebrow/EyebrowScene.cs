using TouchCare.Game.Face.Painting;
using System.Numerics;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.Eyebrow.EyeBrownIds;

namespace TouchCare.Game.Face.Eyebrow;

/// <summary>
/// The eyebrow objects: the overgrown brows over the look's own (one picture per look), points along
/// both brows, and the trimmer, taken by its handle and counting with its blade.
/// </summary>
public static class EyebrowScene
{
    public static Vector3 TrimmerRest => new(2.5f, -3.0f, 0);
    public static Vector3 TrimmerAway => new(5f, TrimmerRest.Y, 0);
    /// <summary>Where the finger takes the trimmer: its handle, below the blade at the trimmer's origin.</summary>
    public static Vector3 Grip => new(0, -1.1f, 0);
    public static Vector3 PaintBottomLeft => new(-1.8f, 0.8f, 0);
    public static Vector3 PaintTopRight => new(1.8f, 2.0f, 0);
    public const float SweepSeconds = 2.6f;
    /// <summary>Stroke width as a part of the painting width: about a brow's thickness.</summary>
    public const float StrokeWidth = 0.7f;

    /// <summary>Eight points (local to the face canvas) along the middle of both brows, which every look draws at the same place.</summary>
    public static (float x, float y)[] Points =>
    [
        (-1.16f, 0.98f), (-0.94f, 1.05f), (-0.7f, 1.06f), (-0.46f, 0.98f),
        (0.46f, 0.98f), (0.7f, 1.06f), (0.94f, 1.05f), (1.16f, 0.98f),
    ];

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.eyeActivities.eyeBrownActivityData = new EyeBrownActivityData();
        var mask = SoftMask.Allocate(ctx.maskGroups, "Eye Brown");
        var root = Obj("Eye Brown Activity", ctx.faceRoot.gameObject);
        data.eyeBrownTreatmentParent = root;
        var brows = FaceDustScene.Layer("Bushy Brows", root, "face/eyebrow/bushy_brows_0.svg", 32, mask)
            .With<LookSprite>(l => l.looks.AddRange(Enumerable.Range(0, FaceLevels.LookCount).Select(i => Art($"face/eyebrow/bushy_brows_{i}.svg"))));
        data.eyeBrownHairLayer = brows;

        var points = Obj("Trigger Colliders", root);
        foreach (var (x, y) in Points) Obj("Point", points).At(x, y).Trigger(0.12f, 0.12f);
        data.triggerColliderParent = points.transform;

        var tools = ctx.toolsParent.gameObject;
        var trimmer = FaceDustScene.Tool("Hair Trimmer", tools, "face/eyebrow/trimmer.svg", TrimmerRest, TrimmerAway, ComeIn, ComeOut);
        trimmer.GetComponent<Platform.Rendering.SpriteRenderer>()!.sprite = Art("face/eyebrow/trimmer.svg", new Vector2(0.5f, 0.92f));
        trimmer.AddComponent<EyeBrownMasking>(m =>
            FaceStrokes.Setup(m, trimmer, tools, "Trimmer Lines", new PaintArea(Vector3.Zero, PaintBottomLeft, PaintTopRight), mask, StrokeWidth));
        // The whole trimmer takes the press; only its blade counts, with a hair's room on each side of it.
        trimmer.Trigger(0.9f, 2.8f, 0, -1.18f).Carrier();
        Obj("Blade", trimmer).Trigger(0.6f, 0.8f).AddComponent<EyeBrownActivityCompleteCheck>(c => c.completeCheckColliders = points.transform);
        data.hairTrimmerTool = trimmer.transform;

        var face = ctx.faceRoot.position;
        var sweep = Points.Select(p => face + new Vector3(p.x, p.y, 0) + Grip).ToArray();
        ctx.AddHint(TrimmerHint, TrimmerRest + Grip, sweep[0]);
        ctx.hints.Add(FaceDustScene.PaintHint(TrimmingHint, TrimmerRest + Grip, sweep, SweepSeconds));
        ctx.AddSound(TrimmerSound, Synth.Clip(TrimmerSound, Synth.Gain(Synth.LowPass(Synth.Tone(Waveform.Saw, 130, 1f), 2400), 0.18f)), true);
        root.SetActive(false);
        return root;
    }
}
