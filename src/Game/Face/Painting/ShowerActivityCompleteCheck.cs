using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// The shower's point counter: as <see cref="SoapActivityCompleteCheck"/>, and at completion it stops
/// the shower's sound and the very particles its press started. It may sit on a child of the shower
/// (the spot where the water lands): <see cref="tool"/> is then the shower itself.
/// </summary>
public class ShowerActivityCompleteCheck : Behaviour
{
    public const int K = 2;

    private Transform? _completeCheckColliders;
    public int triggeredObjs;
    /// <summary>The shower whose effects the completion stops; this object when unset.</summary>
    public Transform? tool;
    protected bool completed;

    /// <summary>The parent of the points to count; setting it starts a fresh count.</summary>
    public Transform? completeCheckColliders
    {
        get => _completeCheckColliders;
        set
        {
            _completeCheckColliders = value;
            triggeredObjs = 0;
            completed = false;
        }
    }

    public bool isComplete => completed;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (completed || other.gameObject is not { } point) return;
        var completion = point.GetComponent<IShowerActivityCompletion<GameObject>>();
        var behaviour = point.GetComponent<ShowerActivityCompletion>();
        if (completion is null || behaviour is null) return;
        if (point.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        triggeredObjs++;
        if (triggeredObjs < SoapActivityCompleteCheck.PointCount(_completeCheckColliders) - K)
        {
            IndicationManager.Instance?.StopIndication();
            Destroy(behaviour);
            return;
        }
        completed = true;
        triggeredObjs = 0;
        IndicationManager.Instance?.StopIndication();
        completion.OnShowerActivityCompleted(gameObject, point);
        ShowerMasking.StopToolEffects(tool ?? transform);
        Destroy(behaviour);
        if (GetComponent<BoxCollider2D>() is { } own) own.enabled = false;
    }
}
