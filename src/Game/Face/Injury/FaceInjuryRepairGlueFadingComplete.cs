using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Injury;

/// <summary>After a wiped spot of the face injury: the next spot, or the end of the activity.</summary>
public class FaceInjuryRepairGlueFadingComplete(GlueSpotFader fader) : GlueWipeSequence(fader)
{
    protected readonly GlueSpotFader _nosePusRepairGlueFadingDetection = fader;
}
