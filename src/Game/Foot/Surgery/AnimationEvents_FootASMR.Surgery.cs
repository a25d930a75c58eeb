/*
 * Relays the surgery clips' events to the wound controllers, each reached through its static
 * Instance and skipped when that is not live. For the first wound the cut stops, then the tweezer
 * plays, then it takes the layer.
 */
using TouchCare.Game.Foot.Surgery;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void StopBlade()
    {
        if (BladeMovementWound1.Instance.IsLive()) BladeMovementWound1.Instance.StopBladeAnimation();
    }

    public void ChangeParent()
    {
        if (BladeMovementWound1.Instance.IsLive()) BladeMovementWound1.Instance.ChangeParent();
    }

    /// <summary>
    /// Restarts the animator in the tweezer state, so it must precede ChangeParent, which disables
    /// that animator and opens the swipe.
    /// </summary>
    public void TweezerStart()
    {
        if (BladeMovementWound1.Instance.IsLive()) BladeMovementWound1.Instance.StartTweezerAnimation();
    }

    public void DraggingEnableForBlade()
    {
        if (SkineRemovalController_FootASMR.Instance.IsLive()) SkineRemovalController_FootASMR.Instance.MoveBladeToDefaultPosition();
    }

    public void TweezerControl()
    {
        if (SkinRemovalWound2_FootASMR.Instance.IsLive()) SkinRemovalWound2_FootASMR.Instance.GiveManualControlForBigWoundTweezer();
    }

    public void MoveBladeToDefaultPositionBigWoundAnimation()
    {
        if (SkinRemovalWound2_FootASMR.Instance.IsLive()) SkinRemovalWound2_FootASMR.Instance.MoveBladeToDefaultPositionBigWound();
    }
}
