using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Stitches;

/// <summary>
/// The foot's stitches template: the tray slides in with the scissors lying on it; a tap brings them over
/// the foot, the player carries their blades onto the stitches and rubs up and down to cut, and the
/// scissors snip on by themselves until the stitches are gone. Tray children: 0 the scissors. With no
/// stitches tube in the template the activity ends when the scissors have left; the level plays the tube
/// next.
/// </summary>
public static class FootStitchesTemplates
{
    public const float CutSeconds = 1.6f, SnipSeconds = 0.2f, LoopSeconds = 0.5f;
    public static Vector3 OnTray => new(0, 0.05f, 0);
    /// <summary>How the scissors lie on the tray, and how their picture leans so the blade tips are at the tip box.</summary>
    public const float TrayTurn = -75f, TrayScale = 0.45f, Lean = 15.3f;
    public const string Open = FootStitchesIds.ArtFolder + "scissor_open.svg", Closed = FootStitchesIds.ArtFolder + "scissor_closed.svg";

    public static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootStitchesIds.Template, FootTray.Y);
        var root = kit.Root;
        var scissors = kit.AddToTray(Obj("Scissor").Rotated(TrayTurn).Scaled(TrayScale).Carrier()
            .Trigger(2.1f, 2.9f, -0.36f, 1.33f), OnTray + new Vector3(-0.55f, -0.3f, 0));
        Obj("Picture", scissors).Rotated(Lean).Sprite(Closed, SortingLayerNames.Tools, 0, new Vector2(0.5f, 0f));
        scissors.AddComponent<Animator>(a => { a.controller = Clips(); a.enabled = false; });
        scissors.AddComponent<AnimationEvents_FootASMR>();
        scissors.AddComponent<ScissorController_FootASMR>(s =>
        {
            s.Scissor = scissors;
            s.Tray = kit.Tray;
            s.TrayIndication = HintBits.Tap("Scissor Tray Hint", root, kit.Tray.transform, OnTray);
            s.DragIndication = HintBits.Hand("Scissor Hint", root);
            s.CuttingIndication = HintBits.Hand("Scissor Cut Hint", root, 0.7f);
            s.TraySound = FootAudio.Source(scissors, "Scissor Select", FootAudio.Select);
            s.cutingSound = FootAudio.Source(scissors, "Scissor Snip", Snip);
        });
        return root;
    }

    /// <summary>The cutting (open and close, played on by the rub) and the loop that snips by itself, with their relay events.</summary>
    private static AnimatorController Clips()
    {
        var cut = new AnimationClip(FootStitchesIds.CutState, CutSeconds);
        var snips = new List<(float, Platform.Rendering.Sprite?)>();
        for (var t = 0f; t < CutSeconds; t += SnipSeconds) snips.Add((t, Art(snips.Count % 2 == 0 ? Open : Closed, new Vector2(0.5f, 0f))));
        cut.Sprites("Picture", [.. snips]).Event(CutSeconds, nameof(AnimationEvents_FootASMR.ScissorLoopEnable));
        var loop = new AnimationClip(FootStitchesIds.LoopState, LoopSeconds, loop: true)
            .Sprites("Picture", (0f, Art(Open, new Vector2(0.5f, 0f))), (LoopSeconds / 2, Art(Closed, new Vector2(0.5f, 0f))))
            .Rotate("Picture", (0f, Lean), (LoopSeconds / 2, Lean - 4f), (LoopSeconds, Lean))
            .Event(LoopSeconds * 0.9f, nameof(AnimationEvents_FootASMR.StichedLoopCounter));
        return AnimatorController.Build()
            .State("Idle", new AnimationClip("Scissor Idle", 0.1f), isDefault: true)
            .State(FootStitchesIds.CutState, cut)
            .State(FootStitchesIds.LoopState, loop);
    }

    /// <summary>The blades closing on a thread: a short bright snip.</summary>
    public static float[] Snip() => Synth.Envelope(Synth.Mix(
        Synth.HighPass(Synth.Noise(0.09f, 47), 2500), Synth.Tone(Waveform.Triangle, 2100, 0.09f, 1500, 0.4f)), Adsr.Pluck);
}
