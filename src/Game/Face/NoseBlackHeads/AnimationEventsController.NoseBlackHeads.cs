using System.Collections;
using TouchCare.Game.Face.NoseBlackHeads;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the glue tube's state over a nose black heads' spot.</summary>
    public void OnCompleteNoseBlackHeadRepairGlueActivity() =>
        Glue?.SpotDone(this, NoseBlackHeads.NoseBlackHeads.Glue, LoadNextNoseBlackHeadActivity, nameof(LoadNextNoseTissueBlackHeadActivity));

    public IEnumerator LoadNextNoseBlackHeadActivity(int counterForRepairGlue, GameObject tool) =>
        Glue!.Rearm(NoseBlackHeads.NoseBlackHeads.Glue, counterForRepairGlue, tool);

    public void LoadNextNoseTissueBlackHeadActivity() => Glue?.StartTissue(this, NoseBlackHeads.NoseBlackHeads.Glue);

    /// <summary>The tissue's hint, half a second after the tissue comes in.</summary>
    public IEnumerator WaitForHandIndication() => Glue!.WaitForTissueHint();
}
