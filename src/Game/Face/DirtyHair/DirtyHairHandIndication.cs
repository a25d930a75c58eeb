using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// The dirty hair's prepared hint (<see cref="IndicationManager.dirtyHairHandIndication"/>), switched on
/// and off by the tools and contacts. Shown, it puts up the hand along the way the running step gives
/// (<see cref="route"/>: to the next bit of trash, the next stain, over the hair), so the one object
/// leads wherever the activity is; hidden, it takes that hand down unless another hint replaced it.
/// </summary>
public sealed class DirtyHairHandIndication : Behaviour
{
    public Func<IndicationsData?>? route;

    protected override void OnEnable()
    {
        if (route?.Invoke() is { } r) IndicationManager.Instance?.PlayIndication(r);
    }

    protected override void OnDisable()
    {
        if (IndicationManager.Instance is { } hints && hints.ShownHint == DirtyHairIds.HandHint) hints.StopIndication();
    }

    /// <summary>Shows the hand again on the current route, also when it is already shown.</summary>
    public static void Renew()
    {
        if (IndicationManager.Instance?.dirtyHairHandIndication is not { } h) return;
        h.SetActive(false);
        h.SetActive(true);
    }

    public static void Hide() => IndicationManager.Instance?.dirtyHairHandIndication?.SetActive(false);

    /// <summary>The route of the running step.</summary>
    public static void Lead(Func<IndicationsData?> way)
    {
        if (IndicationManager.Instance?.dirtyHairHandIndication?.GetComponent<DirtyHairHandIndication>() is { } h) h.route = way;
    }
}
