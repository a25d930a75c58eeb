using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.BlackHeads;

/// <summary>
/// The foot's black-head template: the shared <see cref="BlackHeadKit"/> with the foot's relay, detector and
/// sounds, its tray at the foot's tray height with one slot per head. It ends on its own (the last head, or
/// the Done button). Tray children, in order: the slots tagged "Tray".
/// </summary>
public static class FootBlackHeadTemplates
{
    public const float TrayY = FootTray.Y;
    public const int Slots = 5;

    public static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBlackHeadIds.Template, TrayY);
        BlackHeadKit.Add(kit, BlackHeadRemoval_FootASMR.Foot, Look, Slots);
        return kit.Root;
    }

    private static BlackHeadLook Look => new(FootBlackHeadIds.ArtFolder,
        nameof(AnimationEvents_FootASMR.BlackHeadPressed), nameof(AnimationEvents_FootASMR.BlackHeadPlucked),
        go => go.AddComponent<AnimationEvents_FootASMR>(),
        (plucker, sound) => plucker.AddComponent<TweezerCollisionDetector_FootASMR>(d => d.PlaceOnTraySound = sound),
        (holder, configure) => holder.AddComponent<BlackHeadRemoval_FootASMR>(configure),
        (go, name, samples) => FootAudio.Source(go, name, samples),
        FootAudio.Press, FootAudio.Pluck, FootAudio.TrayPlace);
}
