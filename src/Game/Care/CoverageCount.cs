using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care;

/// <summary>
/// A trigger's count of the coverage points it passes over: the children of <see cref="completeCheck"/>
/// tagged <see cref="PointTag"/>; each counts once, and a tagged box that is not one of them (another
/// area's point) counts nothing. Every point counted runs <see cref="Counted"/>; the last one shows
/// <see cref="activeCream"/> whole (its pictures stop being masked) and runs <see cref="Completed"/>.
/// The points come out when the count starts, so tools working before it never meet them. The total is
/// the number of points the scene actually holds, counted then, so an area with more or fewer points can
/// never leave the count stuck.
/// </summary>
public class CoverageCount : Behaviour
{
    public int totalCount;
    public int checkCounter;
    public GameObject completeCheck = null!;
    public GameObject activeCream = null!;
    /// <summary>The tag of the points.</summary>
    public string PointTag = "";
    /// <summary>A point was counted.</summary>
    public Action? Counted;
    /// <summary>Every point is counted.</summary>
    public Action? Completed;

    protected override void Start()
    {
        completeCheck.SetActive(true);
        totalCount = Points(completeCheck, PointTag);
        if (totalCount == 0) Log.Warning($"{completeCheck.name} holds no coverage points; it cannot be finished");
    }

    /// <summary>How many children of <paramref name="parent"/> are points tagged <paramref name="tag"/>.</summary>
    public static int Points(GameObject parent, string tag) =>
        parent.transform.Children.Count(c => c.gameObject.CompareTag(tag));

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(PointTag) || other.transform.parent != completeCheck.transform || checkCounter >= totalCount) return;
        Counted?.Invoke();
        other.enabled = false;
        checkCounter++;
        if (checkCounter < totalCount) return;
        if (activeCream.transform.childCount > 0)
            foreach (var child in activeCream.transform.Children) Unmask(child.gameObject);
        else Unmask(activeCream);
        Completed?.Invoke();
    }

    private static void Unmask(GameObject go)
    {
        if (go.GetComponent<SpriteRenderer>() is { } r) r.maskInteraction = SpriteMaskInteraction.None;
    }
}
