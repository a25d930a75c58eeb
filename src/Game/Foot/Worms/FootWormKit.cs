using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The worm family's pieces for a template: the worm tweezer waiting off screen with its hints and
/// sounds, and one tray slot per worm it will take (so the tray never runs out of slots).
/// </summary>
public static class FootWormKit
{
    /// <summary>Where a tweezer waits before it comes home: off the right edge.</summary>
    public static Vector3 Waiting => TweezerMovement_FootASMR.Rest with { X = 5.5f };
    public const float SlotsWidth = 2.2f;

    /// <summary>
    /// The worm tweezer under <paramref name="parent"/> (the root, or a step hidden until its turn), its slots
    /// on the template's tray for <paramref name="worms"/> worms; <paramref name="own"/> sets its flags.
    /// </summary>
    public static TweezerMovement_FootASMR AddWormTweezer(TemplateKit kit, GameObject parent, int worms, Action<TweezerMovement_FootASMR>? own = null) =>
        AddWormTweezer(kit.Root, kit.Tray, parent, worms, own);

    /// <summary>The same on any tray: <paramref name="hints"/> holds the hints (a template's root, or the scene part the tweezer works in).</summary>
    public static TweezerMovement_FootASMR AddWormTweezer(GameObject hints, GameObject tray, GameObject parent, int worms, Action<TweezerMovement_FootASMR>? own = null)
    {
        TemplateKit.AddSlots(tray, Math.Max(1, worms), SlotsWidth);
        var tweezer = FootTweezerRig.Build("Worm Tweezer", parent, Waiting, FootWormIds.CatchState, nameof(AnimationEvents_FootASMR.TweezerWormCollection),
            FootWormIds.DropState, nameof(AnimationEvents_FootASMR.TweezerWormDrop));
        Obj("Sparkles", tweezer).Scaled(0.6f).Sprite("face/tools/sparkle.svg", SortingLayerNames.Tools, 6).Inactive();
        TweezerMovement_FootASMR? tool = null;
        tweezer.AddComponent<TweezerMovement_FootASMR>(t =>
        {
            tool = t;
            t.Tray = tray;
            t.Tweezer = tweezer;
            t.Tweezerparticles = tweezer.transform.GetChild(1).gameObject;
            t.DragIndication = HintBits.Hand("Worm Tweezer Hint", hints);
            t.TrayIndication = HintBits.Hand("Worm Tray Hint", hints);
            t.WormSound = FootAudio.Source(tweezer, "Worm Pull", FootAudio.WormPull);
            t.WormOnTraySound = FootAudio.Source(tweezer, "Worm On Tray", FootAudio.TrayPlace);
            own?.Invoke(t);
        });
        return tool!;
    }

    /// <summary>How many children a registry group has now (its worms or eggs), for the slots; none: <paramref name="fallback"/>.</summary>
    public static int Count(GameObject? group, int fallback) => group.IsLive() ? group.transform.childCount : fallback;
}
