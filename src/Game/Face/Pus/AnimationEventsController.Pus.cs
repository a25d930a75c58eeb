/*
 * Connects the end of a glue tube's animation to the shared glue step, passing the face pus's
 * member and its two follow-ups: re-arm for another spot, or start the tissue.
 */
using System.Collections;
using TouchCare.Game.Face.Pus;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the glue tube's state over a face pus spot.</summary>
    public void OnCompleteFacePusRepairGlue() =>
        Glue?.SpotDone(this, FacePusGlue.Member, LoadNextActivityForFacePus, nameof(LoadNextTissueActivityForFacePus));

    /// <summary>
    /// Glue! relies on SpotDone having been reached through a non-null Glue.
    /// </summary>
    public IEnumerator LoadNextActivityForFacePus(int next, GameObject tool) => Glue!.Rearm(FacePusGlue.Member, next, tool);

    public void LoadNextTissueActivityForFacePus() => Glue?.StartTissue(this, FacePusGlue.Member);
}
