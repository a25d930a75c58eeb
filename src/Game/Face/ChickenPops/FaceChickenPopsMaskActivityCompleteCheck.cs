using TouchCare.Game.Face.EyeDust;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>The brush's point counter: three points spared; completion stops the brush's sound.</summary>
public class FaceChickenPopsMaskActivityCompleteCheck : EyeSoapActivityCompleteCheck
{
    public override int Margin => 3;

    protected override Behaviour? CompletionOf(GameObject point) => point.GetComponent<FaceChickenPopsMaskActivityCompletion>();

    protected override void StopSounds() => FaceAudioManager.instance?.Stop(EyeDustIds.CottonBudCleaning);
}
