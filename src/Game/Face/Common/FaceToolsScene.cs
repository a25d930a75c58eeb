using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.Common.FaceToolIds;

namespace TouchCare.Game.Face.Common;

/// <summary>
/// Builds the shared face tools outside every activity root, so that a family switched off at its end
/// never takes them along: the tweezer (open and closed looks, a tip that holds what it pulls, an
/// animator to which each family adds its pulling states), the tray, which waits off screen until a
/// tool that uses it comes on, and the tissue box. Their sounds are added here once.
/// </summary>
public static class FaceToolsScene
{
    public static Vector3 TweezerRest => new(1.49f, -2.41f, 0);
    public static Vector3 TweezerAway => new(5f, TweezerRest.Y, 0);
    /// <summary>Clear of the advert strip at the bottom of the screen.</summary>
    public static Vector3 TissueRest => new(-2.1f, -4.0f, 0);
    public static Vector3 TissueAway => new(TissueRest.X, -8f, 0);
    public const string TweezerIdleState = "Idle";
    /// <summary>The glue tube rests right of the face, clear of every spot (its box reaches 1.8 up from the nozzle).</summary>
    public static Vector3 GlueRest => new(2.4f, -3.5f, 0);
    public static Vector3 GlueAway => new(5f, GlueRest.Y, 0);
    /// <summary>Where a finger takes the glue tube at rest: on its body, above the nozzle. Every glue hint starts here.</summary>
    public static Vector3 GlueGrip => GlueRest + new Vector3(0, 0.7f, 0);
    public const float GlueScale = 0.6f;
    /// <summary>The extractor rests right of the face, its handle clear of every black head.</summary>
    public static Vector3 RemovalRest => new(2.5f, -3.9f, 0);
    public static Vector3 RemovalAway => new(5f, RemovalRest.Y, 0);
    /// <summary>Where a finger takes the extractor at rest: on its handle. Every extractor hint starts here.</summary>
    public static Vector3 RemovalGrip => RemovalRest + new Vector3(0, 0.5f, 0);
    public const float RemovalScale = 0.6f;
    public static Vector2 TrayPivot => new(0.8f, 0.15f);

    public static FaceSharedTools Build(Transform toolsParent, Transform trayParent, Transform tissueBoxParent, FaceSceneContext ctx)
    {
        var open = Art("face/tools/tweezer_open.svg", new Vector2(0.5f, 0.01f));
        var closed = Art("face/tools/tweezer_closed.svg", new Vector2(0.5f, 0.01f));
        var tweezer = Obj("Tweezer", toolsParent).Sprite(open, "Tools", 8)
            .Slides(TweezerRest, TweezerAway, TweezerComesIn, TweezerComesOut)
            .With<AnimationEventsController>();
        Obj("Tweezer Tip", tweezer).At(0, 0.05f).Inactive();
        tweezer.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(TweezerIdleState, new AnimationClip("Tweezer Idle", 0.1f), isDefault: true);
            a.enabled = false;
        });

        var glueIdle = Art("face/glue/glue_tube.svg", new Vector2(0.5f, 0.09f));
        var glueSqueeze = Art("face/glue/glue_tube_squeeze.svg", new Vector2(0.5f, 0.09f));
        var glue = Obj("Repair Glue", toolsParent).Sprite(glueIdle, "Tools", 8).Scaled(GlueScale)
            .Slides(GlueRest, GlueAway, RepairGlue.RepairGlueIds.ComesIn, RepairGlue.RepairGlueIds.ComesOut)
            .With<AnimationEventsController>();
        // Shown while the tube is held: a bead of glue ready at the nozzle.
        Obj("Glue Bead", glue).At(0, -0.12f).Scaled(0.35f).Sprite("face/glue/glue_spot.svg", "Tools", 9).Inactive();
        glue.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State(RepairGlue.RepairGlueIds.IdleState, new AnimationClip("Glue Idle", 0.1f), isDefault: true);
            a.enabled = false;
        });
        // Shown aimed at the spot now due (the glue step gives the end); the entry's end is only a fallback.
        ctx.AddHint(RepairGlue.RepairGlueIds.RepairGlueHint, GlueGrip, GlueRest + new Vector3(-1.2f, 1.8f, 0));
        ctx.AddSound(RepairGlue.RepairGlueIds.ToothPasteLoop,
            Synth.Clip("Glue Squeeze", Synth.Gain(Synth.LowPass(Synth.Noise(0.9f, 15, pink: true), 700), 0.35f)), true);

        var extractor = Art("face/blackheads/extractor.svg", new Vector2(0.5f, 0.07f));
        var removal = Obj("Black Head Remover", toolsParent).Sprite(extractor, "Tools", 8).Scaled(RemovalScale)
            .Slides(RemovalRest, RemovalAway, RemovalComesIn, RemovalComesOut);

        // The tray waits off screen and slides in with the first tool that lays things on it.
        // The tray's origin sits so that what a tool lays at its fixed place (1.5 left of it, 0.39 up)
        // lands on the tray's floor, left of its middle, with room to lie down.
        var tray = Obj("Tray", trayParent).At(Tray.RestX, Tray.RestY).Sprite("face/tools/tray.svg", "Tools", 2, TrayPivot);
        trayParent.gameObject.SlideIn(Vector3.Zero, new Vector3(Tray.AwayX - Tray.RestX, 0, 0), TrayComesIn, 0.4f)
            .With<TrayEntrance>(e => e.tools.AddRange([tweezer, removal]));

        var box = Obj("Tissue Box", tissueBoxParent).Sprite("face/tools/tissue_box.svg", "Tools", 5)
            .Slides(TissueRest, TissueAway, TissueComesIn, TissueComesOut).Inactive();

        ctx.AddSound(ThingsDropOnTray, Synth.Clip("Tray Drop", Synth.Envelope(Synth.Mix(
            Synth.Tone(Waveform.Sine, 1300, 0.4f, 1250, 0.5f), Synth.Tone(Waveform.Sine, 1950, 0.4f, 1900, 0.3f)), Adsr.Pluck)));
        ctx.AddSound(AnyObjectComesInScreen, Synth.Clip("Whoosh", Synth.Envelope(Synth.Tone(Waveform.Sine, 300, 0.3f, 700, 0.5f), Adsr.Soft)));
        ctx.AddSound(CleaningWithTissue, Synth.Clip(CleaningWithTissue, Synth.Gain(Synth.LowPass(Synth.Noise(0.8f, 13), 3000), 0.25f)), true);
        ctx.AddSound(PullOutTissue, Synth.Clip("Pull Out Tissue", Synth.Envelope(Synth.HighPass(Synth.Noise(0.35f, 14), 1500), Adsr.Pluck)));

        return new FaceSharedTools
        {
            tweezer = tweezer, tweezerSelectedSprite = closed, tweezerUnSelectedSprite = open, tray = tray,
            tissueBox = box.GetComponent<Platform.Rendering.SpriteRenderer>()!,
            selectedTissueSprite = Art("face/tools/tissue.svg"), unSelectedTissueSprite = Art("face/tools/tissue_box.svg"),
            glueTool = glue, glueSelectedSprite = glueSqueeze, glueUnSelectedSprite = glueIdle,
            removalTool = removal, removalSelectedSprite = extractor, removalUnSelectedSprite = extractor,
        };
    }
}
