using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Fades both nose injury drawings with the spot.</summary>
public class NoseInjuryRepairGlueFadingActivity(GlueSpotFader fader) : FaceInjuryRepairGlueFadingActivity(fader);
