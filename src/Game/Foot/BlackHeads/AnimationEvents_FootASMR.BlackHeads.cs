/*
 * Hands the press and pluck animation events to the black-head tool last awakened, if still live.
 */
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void BlackHeadPressed()
    {
        if (BlackHeadRemoval_FootASMR.instance.IsLive()) BlackHeadRemoval_FootASMR.instance.BlackHeadPressed();
    }

    /// <summary>
    /// FootBlackHeadTemplates passes this method's name to the kit by nameof.
    /// </summary>
    public void BlackHeadPlucked()
    {
        if (BlackHeadRemoval_FootASMR.instance.IsLive()) BlackHeadRemoval_FootASMR.instance.BlackHeadPlucked();
    }
}
