using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot;

/// <summary>What the foot's part builders are given: the registry and the two pictures of the foot.</summary>
public sealed class FootSceneContext
{
    public required GameManager_FootASMR registry;
    /// <summary>The care scene being built (its mask groups keep one family's masks out of another's layers).</summary>
    public required CareScene scene;
    /// <summary>The top of the foot, toes up; its parts go under it.</summary>
    public required Transform top;
    /// <summary>The sole.</summary>
    public required Transform sole;
}

/// <summary>
/// The builders of the foot's own objects, one line per family: each makes its heads, pimples, layers and
/// modules on the foot pictures of the context, mostly hidden, and fills its fields of the registry. The
/// scene runs them once, in this order, after the foot is made.
/// </summary>
public static class FootParts
{
    public static IReadOnlyList<Action<FootSceneContext>> All() =>
    [
        Core.FootLayers.Build,
        BlackHeads.FootBlackHeadParts.Build,
        Pimples.FootPimpleParts.Build,
        Glass.FootGlassParts.Build,
        Stitches.FootStitchesParts.Build,
        Bandages.FootBandageParts.Build,
        Tissues.FootTissueParts.Build,
        Worms.FootWormParts.Build,
        Growth.FootGrowthParts.Build,
        Surgery.FootSurgeryParts.Build,
        Washing.FootWashParts.Build,
    ];
}
