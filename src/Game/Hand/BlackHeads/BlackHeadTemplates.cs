using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>
/// The two black-head templates (the shared <see cref="BlackHeadKit"/> with the hand's relay, detectors and
/// sounds). Each ends on its own (the last head, or the Done button).
/// Tray children, in order: the five slots tagged "Tray" (one head each). No hand-over counts from its end.
/// </summary>
public static class BlackHeadTemplates
{
    public const float LoopReach = BlackHeadKit.LoopReach;
    public static Vector3 PluckerTips => BlackHeadKit.PluckerTips;
    public const float TrayY = HandTray.WoundY;
    public const int Slots = 5;

    public static GameObject Back(CareScene scene) => Build(scene, BlackHeadIds.BackTemplate, BlackHeadRemoval_HandASMR.Back);
    public static GameObject Front(CareScene scene) => Build(scene, BlackHeadIds.FrontTemplate, BlackHeadRemoval_FrontHandASMR.Front);

    private static GameObject Build(CareScene scene, string name, BlackHeadSide side)
    {
        var kit = new TemplateKit(scene, name, TrayY);
        Add(kit, side);
        return kit.Root;
    }

    /// <summary>The black-head activity of one side of the hand, on a template.</summary>
    public static BlackHeadRemovalTool Add(TemplateKit kit, BlackHeadSide side) => BlackHeadKit.Add(kit, side, Look(side), Slots);

    private static BlackHeadLook Look(BlackHeadSide side)
    {
        var front = side.PressState == BlackHeadIds.PressStateFront;
        return new BlackHeadLook(BlackHeadIds.ArtFolder,
            front ? nameof(AnimationEvents_HandASMR.BlackHeadPressed_FrontHand) : nameof(AnimationEvents_HandASMR.BlackHeadPressed),
            front ? nameof(AnimationEvents_HandASMR.BlackHeadPlucked_FrontHand) : nameof(AnimationEvents_HandASMR.BlackHeadPlucked),
            go => go.AddComponent<AnimationEvents_HandASMR>(),
            (plucker, sound) => front
                ? plucker.AddComponent<TweezerCollisionDetector_FrontHandASMR>(d => d.trayPlaceSound = sound)
                : plucker.AddComponent<TweezerCollisionDetector_HandASMR>(d => d.trayPlaceSound = sound),
            (holder, configure) => front
                ? holder.AddComponent<BlackHeadRemoval_FrontHandASMR>(configure)
                : holder.AddComponent<BlackHeadRemoval_HandASMR>(configure),
            (go, name, samples) => HandAudio.Source(go, name, samples),
            BlackHeadSounds.Press, BlackHeadSounds.Pluck, BlackHeadSounds.TrayPlace,
            front ? "Black Head Remover Front" : "Black Head Remover");
    }

    /// <summary>The head pressed out of the skin, which the plucker takes to the tray.</summary>
    public static Prefab PlugPrefab => BlackHeadKit.Plug(BlackHeadIds.ArtFolder);
}
