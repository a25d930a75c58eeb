using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The nozzle's count of the cream's coverage points (see <see cref="CoverageCount"/>); its kit tells it
/// which tube it belongs to: the first point hides the tube's drag hint, the last one runs the tube's end step.
/// </summary>
public sealed class CreamCompleteCheck : CoverageCount
{
    /// <summary>Which tube the nozzle belongs to.</summary>
    public bool FrontHand, BackHand;

    public CreamCompleteCheck() => PointTag = CreamIds.TriggerCheck;

    /// <summary>How many children of <paramref name="parent"/> are coverage points.</summary>
    public static int Points(GameObject parent) => Points(parent, CreamIds.TriggerCheck);
}
