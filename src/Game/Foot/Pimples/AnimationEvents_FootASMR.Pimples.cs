/*
 * Passes the needle's prick event, bound by method name, to the live needle controller.
 */
using TouchCare.Game.Foot.Pimples;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void onNeedleClick()
    {
        if (NeedleController_FootASMR.Instance.IsLive()) NeedleController_FootASMR.Instance.OnNeedleHit();
    }
}
