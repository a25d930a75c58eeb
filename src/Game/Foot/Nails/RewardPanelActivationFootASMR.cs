using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The reward button on the foot's cutter tray (<see cref="NailRewardButton"/>, tag "NailReward"): the
/// reward unlocks the cutter only while it still waits locked, so a reward after a skip, or after the
/// activity has gone, changes nothing. Awake: the latest wins.
/// </summary>
public sealed class RewardPanelActivationFootASMR() : NailRewardButton(FootNailScene.Instance)
{
    public static RewardPanelActivationFootASMR? Instance;

    protected override void Awake() => Instance = this;
}
