using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The capped wound tube's count of the wound's check points (tagged "Finish"; see <see cref="CoverageCount"/>),
/// on the tube's nozzle: each point counts once and hides the tube's drag hint; the last one shows the cream
/// whole (<see cref="tubeMask1"/> and <see cref="tubeMask2"/> stop being masked) and sends the tube away.
/// The total is the number of points the wound holds, counted when the count starts; a stroke elsewhere counts nothing.
/// </summary>
public sealed class TubeCompletionCheck_FootASMR : CoverageCount
{
    public CapOpenSurgicalTubeForWound_FootASMR1? tube;
    public SpriteRenderer? tubeMask1, tubeMask2;

    public int CheckCounter { get => checkCounter; set => checkCounter = value; }
    public int TotalCheck { get => totalCount; set => totalCount = value; }
    public GameObject CompleteCheck { get => completeCheck; set => completeCheck = value; }

    public TubeCompletionCheck_FootASMR() => PointTag = FootTubeIds.FinishTag;

    protected override void Awake()
    {
        Counted = () => { if (tube.IsLive()) tube.PointCovered(); };
        Completed = () =>
        {
            foreach (var mask in new[] { tubeMask1, tubeMask2 })
                if (mask is not null) mask.maskInteraction = SpriteMaskInteraction.None;
            if (tube.IsLive()) tube.MoveAway();
        };
    }
}
