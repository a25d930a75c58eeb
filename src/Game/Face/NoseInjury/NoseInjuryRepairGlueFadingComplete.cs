using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>After the nose injury's spot is wiped: the end of the activity.</summary>
public class NoseInjuryRepairGlueFadingComplete(GlueSpotFader fader) : FaceInjuryRepairGlueFadingComplete(fader);
