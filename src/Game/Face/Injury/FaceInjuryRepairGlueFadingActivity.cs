using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Injury;

/// <summary>Fades the wound layer of the spot being wiped.</summary>
public class FaceInjuryRepairGlueFadingActivity(GlueSpotFader fader) : GlueLinkedFade(fader);
