/*
 * Passes the growth clips' events to the removal controller, dropping them when none is live.
 */
using TouchCare.Game.Foot.Growth;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    /// <summary>
    /// At 0.3 s into a cut or pull clip, stops the animator until the finger rubs.
    /// </summary>
    public void GiveManualControlAnimation()
    {
        if (SungRemovalController_FootASMR.Instance.IsLive()) SungRemovalController_FootASMR.Instance.GiveManualControl();
    }

    public void BladeMoveIntoDefaultPositionAnimation()
    {
        if (SungRemovalController_FootASMR.Instance.IsLive()) SungRemovalController_FootASMR.Instance.BladeMoveIntoDefaultPosition();
    }

    /// <summary>
    /// Parents the peeled layer to the tweezer before it slides out, so both leave together.
    /// </summary>
    public void TweezerMoveAwayAnimation()
    {
        if (SungRemovalController_FootASMR.Instance.IsLive()) SungRemovalController_FootASMR.Instance.ParentChange();
    }
}
