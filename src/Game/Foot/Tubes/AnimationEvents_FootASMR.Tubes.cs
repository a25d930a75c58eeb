/*
 * Relays animation events to whichever capped tube is the live Instance; with none live, an event
 * does nothing.
 */
using TouchCare.Game.Foot.Tubes;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void SurgicalTubeActivation()
    {
        if (CapOpenSurgicalTube_FootASMR.Instance.IsLive()) CapOpenSurgicalTube_FootASMR.Instance.SurgicalTubeActivation();
    }

    /// <summary>
    /// Enables the wound tube's box, drag controller and point check, which pressing the cap alone
    /// leaves untouched.
    /// </summary>
    public void DragingActivationSurgicalTubeWound()
    {
        if (CapOpenSurgicalTubeForWound_FootASMR1.Instance.IsLive()) CapOpenSurgicalTubeForWound_FootASMR1.Instance.SurgicalTubeActivation();
    }
}
