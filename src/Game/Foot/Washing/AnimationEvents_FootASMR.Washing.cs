using TouchCare.Game.Foot.Washing;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    /// <summary>The tweezer's closing over a mud patch (the worm tweezer shares the clip and hears it from its own family's part).</summary>
    public void DirtPatchesCollect()
    {
        if (TweezerForDirtMudPatches_FootASMR.Instance.IsLive()) TweezerForDirtMudPatches_FootASMR.Instance.DirtCollect();
    }

    public void DirtPatchesDrop()
    {
        if (TweezerForDirtMudPatches_FootASMR.Instance.IsLive()) TweezerForDirtMudPatches_FootASMR.Instance.DirtDrop();
    }
}
