using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>After a wiped spot of the face black heads: the next spot, or the end of the activity.</summary>
public class FaceBlackHeadFadingComplete(GlueSpotFader fader) : GlueWipeSequence(fader);
