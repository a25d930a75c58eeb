using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Wiping fader of the face black heads' marked glue spot; the marks of the heads it covers fade along. Base of the nose's.</summary>
public class FaceBlackHeadFadingDetection : GlueSpotFader
{
    public FaceBlackHeadFadingDetection()
    {
        PimpleFadingActivity = new PimpleFadingActivity(this);
        FaceBlackHeadFadingComplete = new FaceBlackHeadFadingComplete(this);
    }

    public PimpleFadingActivity PimpleFadingActivity { get; }
    public FaceBlackHeadFadingComplete FaceBlackHeadFadingComplete { get; }

    public override GlueMember member => FaceBlackHeads.Glue;
    public override GlueLinkedFade Linked => PimpleFadingActivity;
    public override GlueWipeSequence Sequence => FaceBlackHeadFadingComplete;
}
