using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Fades the marks of the heads under the spot being wiped (the table of <see cref="FaceBlackHeadsIds.MarksOfSpot"/>).</summary>
public class PimpleFadingActivity(GlueSpotFader fader) : GlueLinkedFade(fader);
