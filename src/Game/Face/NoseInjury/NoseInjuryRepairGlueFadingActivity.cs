using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Fades both nose injury drawings with the spot.</summary>
public class NoseInjuryRepairGlueFadingActivity(NoseInjuryTissueFadingDetection fader) : FaceInjuryRepairGlueFadingActivity(fader)
{
    protected readonly NoseInjuryTissueFadingDetection _noseInjuryTissueFadingDetection = fader;
}
