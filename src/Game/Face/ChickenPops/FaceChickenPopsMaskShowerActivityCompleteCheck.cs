using TouchCare.Game.Face.EyeDust;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>The mask shower's point counter, where its water lands: three points spared; completion stops the rubbing sound.</summary>
public class FaceChickenPopsMaskShowerActivityCompleteCheck : EyeShowerActivityCompleteCheck
{
    protected override Behaviour? CompletionOf(GameObject point) => point.GetComponent<FaceChickenPopsMaskShowerActivityCompletion>();

    protected override void StopSounds() => FaceAudioManager.instance?.Stop(EyeDustIds.CreamRubbing);
}
