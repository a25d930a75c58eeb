using System.Collections;

using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the tweezer's pull of a nose pimple.</summary>
    public void OnCompleteNoseePimpleFromTweezer() => (_gameManager ?? GameManager.instance)?.PimpleMachine.PullEnd(NosePimples.NosePimples.Settings);

    /// <summary>
    /// End of the glue tube's state over a nose pimples' spot. The activity's own end of the glue: the spot
    /// is closed, the tube comes back for the second spot, and after it the tissue wipes both.
    /// </summary>
    public void OnCompleteNosePimpleRepairGlue() =>
        Glue?.SpotDone(this, NosePimples.NosePimples.Glue, LoadNextActivityForNosePimple, nameof(LoadNextTissueActivityForNosePimple));

    public IEnumerator LoadNextActivityForNosePimple(int next, GameObject tool) => Glue!.Rearm(NosePimples.NosePimples.Glue, next, tool);

    public void LoadNextTissueActivityForNosePimple() => Glue?.StartTissue(this, NosePimples.NosePimples.Glue);
}
