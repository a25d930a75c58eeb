using TouchCare.Game.Foot.Bandages;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    /// <summary>The strips' peel reaches its end; the strip controller's answer changes nothing.</summary>
    public void BandageRemove()
    {
        if (BandageRemovalController_FootASMR.Instance.IsLive()) BandageRemovalController_FootASMR.Instance.MoveAwayBandages();
    }
}
