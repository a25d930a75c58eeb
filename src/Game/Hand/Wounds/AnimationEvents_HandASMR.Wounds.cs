/*
 * Passes calls on to the first wound's tweezer or the wound knife; while that tool's instance is
 * null, the call does nothing.
 */
using TouchCare.Game.Hand.Wounds;

namespace TouchCare.Game.Hand;

public sealed partial class AnimationEvents_HandASMR
{
    public void WoundPimplePlucked() => BackWoundTweezerColliderController_HandASMR.instance?.PimplePlucked();
    public void Layer1Done() => WoundKnifeController.instance?.Layer1Done();
    public void Layer2Done() => WoundKnifeController.instance?.Layer2Done();
    public void Knifecontrols() => WoundKnifeController.instance?.KnifeControl();
}
