using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>The eye soap's point counter (two points spared); completion stops the soap's sound. Base of the mask brush's.</summary>
public class EyeSoapActivityCompleteCheck : PointCompleteCheck<EyeSoapActivityCompletion>
{
    protected override bool HasCompletion(GameObject point) =>
        point.GetComponent<IEyeSoapActivityCompletion<GameObject>>() is not null;

    protected override void Complete(GameObject point)
    {
        StopSounds();
        point.GetComponent<IEyeSoapActivityCompletion<GameObject>>()!.OnEyeSoapActivityCompleted(gameObject, point);
    }

    protected virtual void StopSounds() => FaceAudioManager.instance?.Stop(EyeDustIds.SoapSound);
}
