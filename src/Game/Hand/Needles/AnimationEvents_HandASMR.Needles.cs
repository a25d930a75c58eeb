/*
 * Passes needle hits to OnNeedleHit of the back-of-hand or finger needle, dropping the call when
 * that needle's static Instance is not live.
 */
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

public sealed partial class AnimationEvents_HandASMR
{
    public void onNeedleClick()
    {
        if (NeedleController_HandASMR.Instance.IsLive()) NeedleController_HandASMR.Instance.OnNeedleHit();
    }

    public void onNeedleClickFrontHand()
    {
        if (NeedleControllerFrontHand.Instance.IsLive()) NeedleControllerFrontHand.Instance.OnNeedleHit();
    }
}
