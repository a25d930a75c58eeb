using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// The soap's point counter. Each armed point entering the soap's trigger is counted once (its
/// collider is switched off); the point that brings the count to the number of points minus
/// <see cref="K"/> ends the step. Only children that carry a collider are points. Once complete the
/// counter counts nothing more until it is given a point parent again.
/// </summary>
public class SoapActivityCompleteCheck : Behaviour
{
    /// <summary>Points the counter spares.</summary>
    public const int K = 2;

    private Transform? _completeCheckColliders;
    public int triggeredObjs;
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
        var completion = point.GetComponent<ISoapActivityCompletion<GameObject>>();
        var behaviour = point.GetComponent<SoapActivityCompletion>();
        if (completion is null || behaviour is null) return;
        if (point.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        triggeredObjs++;
        if (triggeredObjs < PointCount(_completeCheckColliders) - K)
        {
            IndicationManager.Instance?.StopIndication();
            Destroy(behaviour);
            return;
        }
        completed = true;
        IndicationManager.Instance?.StopIndication();
        FaceAudioManager.instance?.Stop("Soap");
        triggeredObjs = 0;
        completion.OnSoapActivityCompleted(gameObject, point);
        Destroy(behaviour);
        if (GetComponent<BoxCollider2D>() is { } own) own.enabled = false;
    }

    /// <summary>Children of the point parent that carry a collider (enabled or not).</summary>
    public static int PointCount(Transform? parent)
    {
        if (parent is null) return 0;
        var n = 0;
        foreach (var child in parent.Children)
            if (child.gameObject.GetComponent<Collider2D>() is not null) n++;
        return n;
    }
}
