/*
 * Ties the inherited point counter to the soap step by recognising points through their completion
 * component and handing the finishing point to it.
 */
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Painting;

/// <summary>The soap's point counter (see <see cref="PointCompleteCheck{T}"/>); completion stops the soap's sound.</summary>
public class SoapActivityCompleteCheck : PointCompleteCheck<SoapActivityCompletion>
{
    protected override bool HasCompletion(GameObject point) =>
        point.GetComponent<ISoapActivityCompletion<GameObject>>() is not null;

    protected override void Complete(GameObject point)
    {
        // Stopped here because the completion below can destroy SoapMasking mid-press, before its
        // OnMouseUp stops the sound.
        FaceAudioManager.instance?.Stop(FaceDustIds.SoapSound);
        point.GetComponent<ISoapActivityCompletion<GameObject>>()!.OnSoapActivityCompleted(gameObject, point);
    }
}
