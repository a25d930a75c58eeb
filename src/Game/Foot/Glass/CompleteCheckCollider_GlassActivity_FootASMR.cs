using TouchCare.Game.Care;

namespace TouchCare.Game.Foot.Glass;

/// <summary>
/// The cream's coverage over the glass wound: the children of <see cref="CoverageCount.completeCheck"/>
/// tagged "triggerCheck", each counted once as the cream tube passes; the total is the number of points
/// there when the count starts. Every point hides the tube's drag hint (<see cref="CoverageCount.Counted"/>,
/// given by the cream tube's builder); the last shows the cream whole and ends the cream step
/// (<see cref="CoverageCount.Completed"/>: the tube's activity end).
/// </summary>
public sealed class CompleteCheckCollider_GlassActivity_FootASMR : CoverageCount
{
    public CompleteCheckCollider_GlassActivity_FootASMR() => PointTag = FootGlassIds.CoverageTag;
}
