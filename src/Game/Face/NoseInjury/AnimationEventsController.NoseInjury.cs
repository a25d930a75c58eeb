using TouchCare.Game.Face.NoseInjury;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the glue tube's state over the nose injury's spot.</summary>
    public void OnCompleteNoseRepairGlueActivity() =>
        Glue?.SpotDone(this, NoseInjuryGlue.Member, (next, tool) => Glue.Rearm(NoseInjuryGlue.Member, next, tool), nameof(LoadNextNoseTissueActivity));

    public void LoadNextNoseTissueActivity() => Glue?.StartTissue(this, NoseInjuryGlue.Member);

    /// <summary>The tissue's hint over the nose injury, half a second after the tissue comes in.</summary>
    public System.Collections.IEnumerator WaitForHAndIndication() => Glue!.WaitForTissueHint();
}
