using System.Collections;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the glue tube's state over a face black heads' spot.</summary>
    public void OnCompleteFaceRepairGlueActivity() =>
        Glue?.SpotDone(this, FaceBlackHeads.Glue, LoadNextActivity, nameof(LoadNextTissueActivity));

    public IEnumerator LoadNextActivity(int next, GameObject tool) => Glue!.Rearm(FaceBlackHeads.Glue, next, tool);

    public void LoadNextTissueActivity() => Glue?.StartTissue(this, FaceBlackHeads.Glue);
}
