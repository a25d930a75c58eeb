using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// The eye shower's point counter, on the spot where its water lands (a child of the shower): three
/// points spared; completion stops the shower's sound and its water. Base of the mask shower's.
/// </summary>
public class EyeShowerActivityCompleteCheck : PointCompleteCheck<EyeShowerActivityCompletion>
{
    public override int Margin => 3;

    protected override bool HasCompletion(GameObject point) =>
        point.GetComponent<IEyeShowerActivityCompletion<GameObject>>() is not null;

    protected override void Complete(GameObject point)
    {
        StopSounds();
        if (transform.parent is { } shower) ShowerMasking.ToolParticles(shower)?.Stop();
        point.GetComponent<IEyeShowerActivityCompletion<GameObject>>()!.OnEyeShowerActivityCompleted(gameObject, point);
    }

    protected virtual void StopSounds() => FaceAudioManager.instance?.Stop(EyeDustIds.HandShowerSound);
}
