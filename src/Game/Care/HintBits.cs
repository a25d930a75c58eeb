using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care;

/// <summary>The hint objects of the care templates: pointing hands, taps and the two-finger pinch.</summary>
public static class HintBits
{
    public const float PinchPulseSeconds = 0.8f;
    /// <summary>A tap hint comes down onto the icon from just above its middle (its start is over the icon).</summary>
    public static Vector3 TapFrom => new(0, 0.3f, 0);
    public static Vector3 TapTo => new(0, -0.2f, 0);

    /// <summary>A pointing hand, hidden, aimed by the tool when it shows it (<see cref="HandHintAim.ShowAlong"/>).</summary>
    public static GameObject Hand(string name, GameObject parent, float seconds = 1.2f) =>
        Obj(name, parent).Sprite(HandHint.Art, "Hints", 10, HandHint.Fingertip).Scaled(0.8f)
            .With<HandHint>(h => h.seconds = seconds).Inactive();

    /// <summary>A tap hint over a fixed place (world = the template's root space).</summary>
    public static GameObject Tap(string name, GameObject parent, Vector3 at) =>
        Obj(name, parent).Sprite(HandHint.Art, "Hints", 10, HandHint.Fingertip).Scaled(0.8f)
            .With<HandHint>(h => { h.from = at + TapFrom; h.to = at + TapTo; h.seconds = 0.8f; }).Inactive();

    /// <summary>A tap hint over the point <paramref name="offset"/> from <paramref name="over"/> (a tray), where the tray stops.</summary>
    public static GameObject Tap(string name, GameObject parent, Transform over, Vector3 offset) =>
        Obj(name, parent).Sprite(HandHint.Art, "Hints", 10, HandHint.Fingertip).Scaled(0.8f)
            .With<HandHint>(h => { h.overTray = over; h.from = offset + TapFrom; h.to = offset + TapTo; h.seconds = 0.8f; }).Inactive();

    /// <summary>Two fingers closing again and again, moved over the pimple when it shows.</summary>
    public static GameObject Pinch(string name, GameObject parent) =>
        Obj(name, parent).Sprite("face/tools/pinch_hint.svg", "Hints", 10).Scaled(0.7f)
            .With<Animator>(a => a.controller = PinchPulse()).Inactive();

    private static AnimatorController PinchPulse() =>
        AnimatorController.Build().State("Pinch", new AnimationClip("Pinch Hint", PinchPulseSeconds, loop: true)
            .Scale("", (0f, 0.7f), (PinchPulseSeconds / 2, 0.58f), (PinchPulseSeconds, 0.7f)), isDefault: true);
}
