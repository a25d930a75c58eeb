namespace TouchCare.Game.Hand;

/// <summary>
/// The builders of the hand's own objects, one line per family: each makes its worms, wounds,
/// dirt and so on on the hand pictures of the context, mostly hidden, and fills its fields of the
/// registry. The scene runs them once, in this order, after the hands are made.
/// </summary>
public static class HandParts
{
    public static IReadOnlyList<Action<HandSceneContext>> All() =>
    [
        BlackHeads.BlackHeadParts.Build,
        Wounds.WoundParts.Build,
        Cream.CreamParts.Build,
        Cream.MarkParts.Build,
        Dirt.DirtParts.Build,
        Fingers.FingerParts.Build,
        Worms.WormParts.Build,
        Needles.NeedleParts.Build,
        Growth.GrowthParts.Build,
        Glass.GlassParts.Build,
    ];
}
