using System.Numerics;
using TouchCare.Game.Tools;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.SharedTools.FaceToolIds;

namespace TouchCare.Game.Face.SharedTools;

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

        // The tray waits off screen and slides in with the first tool that lays things on it.
        // The tray's origin sits so that what a tool lays at its fixed place (1.5 left of it, 0.39 up)
        // lands on the tray's floor, left of its middle, with room to lie down.
        var tray = Obj("Tray", trayParent).At(Tray.RestX, Tray.RestY).Sprite("face/tools/tray.svg", "Tools", 2, TrayPivot);
        trayParent.gameObject.SlideIn(Vector3.Zero, new Vector3(Tray.AwayX - Tray.RestX, 0, 0), TrayComesIn, 0.4f)
            .With<TrayEntrance>(e => e.tools.Add(tweezer));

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
        };
    }
}
