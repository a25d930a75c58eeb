/*
 * Keeps the pus activity's starter, progress and scene data on the shared game objects.
 */
using TouchCare.Game.Face.Pus;

namespace TouchCare.Game.Face;

// The face pus starter and counters.
public sealed partial class GameManager
{
    public FacePusManager FacePusManager => field ??= new FacePusManager(this);
    /// <summary>
    /// Index into facePusData; reaching its Count opens the glue step.
    /// </summary>
    public int counterForFacePusPimpleRemoval;
    public int counterForFacePusTissue;
    public int counterForFacePusRepairGlue;
}

public sealed partial class FaceActivities
{
    public FacePusActivityData facePusActivityData = new();
}
