/*
 * Links the glue tube's animation states to the shared glue step: a finished state calls SpotDone,
 * which is handed the re-arming routine and the name of the tissue starter, all for
 * FaceInjuryGlue.Member.
 */
using System.Collections;
using TouchCare.Game.Face.Injury;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the glue tube's state over a face injury spot.</summary>
    public void OnCompleteFaceInjuryRepairGlue() =>
        Glue?.SpotDone(this, FaceInjuryGlue.Member, LoadNextActivityForFaceInjury, nameof(LoadNextTissueActivityForFaceInjury));

    public IEnumerator LoadNextActivityForFaceInjury(int next, GameObject tool) => Glue!.Rearm(FaceInjuryGlue.Member, next, tool);

    public void LoadNextTissueActivityForFaceInjury() => Glue?.StartTissue(this, FaceInjuryGlue.Member);
}
