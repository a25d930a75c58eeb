using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>After the nose injury's spot is wiped: the end of the activity.</summary>
public class NoseInjuryRepairGlueFadingComplete(NoseInjuryTissueFadingDetection fader) : FaceInjuryRepairGlueFadingComplete(fader)
{
    protected new readonly NoseInjuryTissueFadingDetection _nosePusRepairGlueFadingDetection = fader;
}
