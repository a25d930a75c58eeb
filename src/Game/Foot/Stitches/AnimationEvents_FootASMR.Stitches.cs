/*
 * Passes the scissor clips' events to the live scissors controller; with none live, an event does
 * nothing.
 */
using TouchCare.Game.Foot.Stitches;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void ScissorLoopEnable()
    {
        if (ScissorController_FootASMR.Instance.IsLive()) ScissorController_FootASMR.Instance.EnableLoop();
    }

    /// <summary>
    /// Fires 0.45 s into each 0.5 s loop; calls past the tenth are ignored.
    /// </summary>
    public void StichedLoopCounter()
    {
        if (ScissorController_FootASMR.Instance.IsLive()) ScissorController_FootASMR.Instance.StichesLoopCount();
    }
}
