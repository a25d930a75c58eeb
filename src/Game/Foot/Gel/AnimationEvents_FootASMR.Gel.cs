/*
 * Forwards animation events to the gel tube's live cap or controller through their static
 * instances, and otherwise drops them.
 */
using TouchCare.Game.Foot.Gel;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    /// <summary>
    /// Also hides the cap, so the event belongs at the clip's end.
    /// </summary>
    public void ControlBacktoMainGell()
    {
        if (CapOpenGellTube_FootASMR.Instance.IsLive()) CapOpenGellTube_FootASMR.Instance.GiveControlBackToMainGell();
    }

    public void GellTubeDragActivation()
    {
        if (GellController_FootASMR.Instance.IsLive()) GellController_FootASMR.Instance.EnableDrag();
    }
}
