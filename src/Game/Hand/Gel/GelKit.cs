using System.Numerics;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Gel;

/// <summary>
/// The gel for a template: its icon as the tray's next child, and under the root the tube (hidden until
/// the icon is pressed), the dollop that rubs (hidden until the tube has left), the spread gel and the
/// spots of the back of the hand the rub must reach. The worm tweezer given is the one the icon calls.
/// </summary>
public static class GelKit
{
    public const string TubeState = "Gel_Tube";
    public const float InSeconds = 1f, SqueezeSeconds = 1.2f;
    /// <summary>The tube's rest over the back of the hand (nozzle down), and where it comes from.</summary>
    public static Vector3 TubeRest => new(0.2f, 1.2f, 0);
    public static Vector3 TubeFrom => new(4.5f, 2.2f, 0);
    /// <summary>Where the gel lands on the back of the hand.</summary>
    public static Vector3 Dollop => new(0.2f, -1.05f, 0);
    /// <summary>The spots the rub reaches, in the zigzag the hint shows: along the knuckles, then back along the wrist side.</summary>
    public static Vector3[] Spots =>
        [
        new(-1.2f, -0.4f, 0), new(-0.6f, -0.4f, 0), new(0f, -0.4f, 0), new(0.6f, -0.4f, 0), new(1.2f, -0.4f, 0),
        new(1.2f, -1.6f, 0), new(0.6f, -1.6f, 0), new(0f, -1.6f, 0), new(-0.6f, -1.6f, 0), new(-1.2f, -1.6f, 0),
    ];

    public const string Icon = "hand/gel/gel_icon.svg", Tube = "hand/gel/gel_tube.svg", Ribbon = "hand/gel/gel_ribbon.svg",
        DollopArt = "hand/gel/gel_dollop.svg", SpreadArt = "hand/gel/gel_spread.svg";

    public static GelController Add(TemplateKit kit, WormRemover_HandASMR worms)
    {
        var icon = kit.AddToTray(Obj("Gel Icon").Sprite(Icon, "Tools", 3).Inactive(), WormKit.IconPlace);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.0f, 1.2f));
        icon.AddComponent<OnGelSelectFrontHandASMR>();

        var spots = Obj("Gel Spots", kit.Root);
        for (var i = 0; i < Spots.Length; i++)
        {
            var s = Obj($"Spot {i}", spots).At(Spots[i].X, Spots[i].Y).Tagged(GelExpansion_HandASMR.SpotTag);
            s.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.3f, 0.3f));
        }

        var spread = Obj("Spread Gel", kit.Root).At(0, -1.0f).Sprite(SpreadArt, "Character", 8).Inactive();
        spread.GetComponent<TouchCare.Platform.Rendering.SpriteRenderer>()!.color = new TouchCare.Platform.Rendering.Color(1, 1, 1, 0);

        var rub = Obj("Gel Rub", kit.Root).At(Dollop.X, Dollop.Y).Trigger(0.5f, 0.5f).Carrier().Inactive();
        var dollop = Obj("Dollop", rub).Sprite(DollopArt, "Tools", 4);
        var rubHint = kit.Hint("Gel Rub Hint", Dollop, Spots[^1]);
        rubHint.GetComponent<HandHint>()!.path = Spots[..^1];
        rubHint.GetComponent<HandHint>()!.seconds = 4f;
        rub.AddComponent<GelExpansion_HandASMR>(g =>
        {
            g.ExpandedGel = spread;
            g.Gel = dollop;
            g.Tray = kit.Tray;
            g.GelExpandIndication = rubHint;
            g.completeCheck = spots;
        });

        var tube = Obj("Gel Tube", kit.Root).At(TubeFrom.X, TubeFrom.Y).Inactive();
        var body = Obj("Tube", tube).Rotated(180f).Sprite(Tube, "Tools", 6);
        var ribbon = Obj("Ribbon", tube).At(0, -1.25f).Sprite(Ribbon, "Tools", 5, new Vector2(0.5f, 1f)).Inactive();
        var end = InSeconds + SqueezeSeconds;
        var clip = new AnimationClip("Gel Tube", end)
            .Move("", (0f, TubeFrom.X, TubeFrom.Y), (InSeconds, TubeRest.X, TubeRest.Y))
            .Scale("Tube", (0f, 1f, 1f), (InSeconds, 1f, 1f), (end, 1.12f, 0.7f))
            .Scale("Ribbon", (0f, 1f, 0.05f), (InSeconds, 1f, 0.05f), (end, 1f, 1f))
            .Event(InSeconds, nameof(GelController.GelStart))
            .Event(end, nameof(GelController.GelEnd));
        tube.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("Gel_Tube_Wait", new AnimationClip("Gel Tube Wait", 0.1f).Move("", (0f, TubeFrom.X, TubeFrom.Y)), isDefault: true)
            .State(TubeState, clip));
        var squeezeHint = kit.Hint("Gel Squeeze Hint", TubeRest + new Vector3(0.4f, -1.6f, 0), TubeRest + new Vector3(0.4f, 0.6f, 0));
        GelController? controller = null;
        tube.AddComponent<GelController>(c =>
        {
            controller = c;
            c.GelAnimator = tube.GetComponent<Animator>();
            c.Gel = ribbon;
            c.GelExpansion = rub;
            c.AnimationName = TubeState;
            c.Tray = kit.Tray;
            c.gelIndication = squeezeHint;
            c.GelSound = GelSound(tube);
        });
        _ = body;
        worms.Gel = tube;
        return controller!;
    }

    private static AudioSource GelSound(GameObject owner) =>
        SynthSound.On(owner, "Sound Gel Squeeze", SynthSound.Clip("hand Gel Squeeze", "Gel Squeeze", () =>
            Synth.Normalize(Synth.Envelope(Synth.LowPass(Synth.Noise(0.8f, 41, pink: true), 700), Adsr.Soft), 0.5f), later: true), loop: true);
}
