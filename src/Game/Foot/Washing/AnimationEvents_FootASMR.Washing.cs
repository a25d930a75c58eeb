using TouchCare.Game.Foot.Washing;
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    /// <summary>The tweezer's closing over a mud patch; the worm tweezer shares the clip, so a live one hears it too, after the mud tweezer.</summary>
    public void DirtPatchesCollect()
    {
        if (TweezerForDirtMudPatches_FootASMR.Instance.IsLive()) TweezerForDirtMudPatches_FootASMR.Instance.DirtCollect();
        if (TweezerMovement_FootASMR.Instance.IsLive()) TweezerMovement_FootASMR.Instance.WornCollect();
    }

    /// <summary>The tweezer's opening over the tray, for a live mud tweezer and then a live worm tweezer.</summary>
    public void DirtPatchesDrop()
    {
        if (TweezerForDirtMudPatches_FootASMR.Instance.IsLive()) TweezerForDirtMudPatches_FootASMR.Instance.DirtDrop();
        if (TweezerMovement_FootASMR.Instance.IsLive()) TweezerMovement_FootASMR.Instance.WormDrop();
    }
}
