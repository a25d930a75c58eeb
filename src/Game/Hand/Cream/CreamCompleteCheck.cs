using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The nozzle's count of the coverage points (children of <see cref="completeCheck"/> tagged
/// "triggerCheck") it passes over; each counts once. The first one hides the tube's drag hint. When
/// all are covered the cream shows whole (its pictures stop being masked by the drawn lines) and the
/// tube's end step runs. The total is the number of points the scene actually holds, counted when
/// the check starts, so a template with more or fewer points can never leave the tube stuck.
/// </summary>
public sealed class CreamCompleteCheck : Behaviour
{
    public int totalCount;
    public int checkCounter;
    public GameObject completeCheck = null!;
    public GameObject activeCream = null!;
    public bool FrontHand, BackHand;

    protected override void Start()
    {
        totalCount = Points(completeCheck);
        if (totalCount == 0) Log.Warning($"{completeCheck.name} holds no coverage points; the cream cannot be finished");
    }

    /// <summary>How many children of <paramref name="parent"/> are coverage points.</summary>
    public static int Points(GameObject parent) =>
        parent.transform.Children.Count(c => c.gameObject.CompareTag(CreamIds.TriggerCheck));

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(CreamIds.TriggerCheck) || checkCounter >= totalCount) return;
        if (BackHand && TubeController_BackHandASMR.instance is { } back && back.IsLive()) back.PointCovered();
        if (FrontHand && TubeController_FrontHandASMR.instance is { } front && front.IsLive()) front.PointCovered();
        other.enabled = false;
        checkCounter++;
        if (checkCounter < totalCount) return;
        if (activeCream.transform.childCount > 0)
            foreach (var child in activeCream.transform.Children) Unmask(child.gameObject);
        else Unmask(activeCream);
        if (FrontHand) TubeController_FrontHandASMR.instance?.ActivityEnd();
        else if (BackHand) TubeController_BackHandASMR.instance?.ActivityEnd();
    }

    private static void Unmask(GameObject go)
    {
        if (go.GetComponent<SpriteRenderer>() is { } r) r.maskInteraction = SpriteMaskInteraction.None;
    }
}
