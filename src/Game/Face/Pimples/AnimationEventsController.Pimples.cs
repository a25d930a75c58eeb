using System.Collections;
using TouchCare.Game.Face.Pimples;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the tweezer's pull of a face pimple.</summary>
    public void OnCompleteFacePimpleFromTweezer() => (_gameManager ?? GameManager.instance)?.PimpleMachine.PullEnd(FacePimples.Settings);

    /// <summary>End of the glue tube's state over a face pimples' spot.</summary>
    public void OnCompleteFacePimpleRepairGlue() =>
        Glue?.SpotDone(this, FacePimples.Glue, LoadNextActivityForFacePimple, nameof(LoadNextTissueActivityForFacePimple));

    public IEnumerator LoadNextActivityForFacePimple(int next, GameObject tool) => Glue!.Rearm(FacePimples.Glue, next, tool);

    public void LoadNextTissueActivityForFacePimple() => Glue?.StartTissue(this, FacePimples.Glue);
}
