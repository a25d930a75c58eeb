using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// Counting shared by every painting tool's point counter. Each armed point entering the tool's
/// trigger is counted once (its collider is switched off and its completion removed); the point that
/// brings the count to the number of points minus the counter's <see cref="Margin"/> ends the step through
/// its completion and takes the hint down. Only children that carry a collider are points. Once complete the counter counts
/// nothing more until it is given a point parent again, so a step cannot end twice.
/// </summary>
public abstract class PointCompleteCheck<TCompletion> : Behaviour where TCompletion : Behaviour
{
    /// <summary>Points the soap's and the shower's counters spare.</summary>
    public const int K = 2;

    /// <summary>Points this counter spares: the step ends on the (points − margin)th point counted.</summary>
    public virtual int Margin => K;

    /// <summary>A debug line written after every point counted (completing or not), or none.</summary>
    protected virtual string? CountLine => null;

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

    /// <summary>Hands the step's end to the completing point (and stops the tool's effects).</summary>
    protected abstract void Complete(GameObject point);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (completed || other.gameObject is not { } point) return;
        var behaviour = CompletionOf(point);
        if (behaviour is null || !HasCompletion(point)) return;
        if (point.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        triggeredObjs++;
        // The sweep hint stays up while the step goes on, so a newcomer can follow it to the end.
        if (triggeredObjs < PointCount(_completeCheckColliders) - Margin) Destroy(behaviour);
        else
        {
            IndicationManager.Instance?.StopIndication();
            completed = true;
            triggeredObjs = 0;
            Complete(point);
            Destroy(behaviour);
            if (GetComponent<BoxCollider2D>() is { } own) own.enabled = false;
        }
        if (CountLine is { } line) Log.Info(line);
    }

    /// <summary>The step's completion on the point, if it carries one; a counter of a derived step asks for its own class.</summary>
    protected virtual Behaviour? CompletionOf(GameObject point) => point.GetComponent<TCompletion>();

    /// <summary>Whether the point carries the completion interface this counter talks to.</summary>
    protected abstract bool HasCompletion(GameObject point);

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
