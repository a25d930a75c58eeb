using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// The shower's point counter: as <see cref="SoapActivityCompleteCheck"/>, and at completion it stops
/// the shower's sound and the very particles its press started. It may sit on a child of the shower
/// (the spot where the water lands): <see cref="tool"/> is then the shower itself.
/// </summary>
public class ShowerActivityCompleteCheck : PointCompleteCheck<ShowerActivityCompletion>
{
    /// <summary>The shower whose effects the completion stops; this object when unset.</summary>
    public Transform? tool;

    protected override bool HasCompletion(GameObject point) =>
        point.GetComponent<IShowerActivityCompletion<GameObject>>() is not null;

    protected override void Complete(GameObject point)
    {
        point.GetComponent<IShowerActivityCompletion<GameObject>>()!.OnShowerActivityCompleted(gameObject, point);
        ShowerMasking.StopToolEffects(tool ?? transform);
    }
}
