/*
 * Passes the tweezer's collect and drop events, which the template binds by method name, on to the
 * live tweezer, and drops them when none is live.
 */
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Game.Foot.Nails;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void NailCollect()
    {
        if (TweezerMovementNails_FootASMR.Instance.IsLive()) TweezerMovementNails_FootASMR.Instance.NailCollectMain();
    }

    public void NailDrop()
    {
        if (TweezerMovementNails_FootASMR.Instance.IsLive()) TweezerMovementNails_FootASMR.Instance.NailDropMain();
    }
}
