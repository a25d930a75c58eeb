using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Wiping fader of the nose black heads' marked glue spot; it stops at 0.3 and clears the marks under the spot.</summary>
public class NoseBlackHeadFadingDetection : FaceBlackHeadFadingDetection
{
    public NoseBlackHeadFadingDetection()
    {
        NosePimpleFadingActivity = new NoseBlackHeadFadingActivity(this);
        NoseBlackHeadFadingComplete = new NoseBlackHeadFadingComplete(this);
    }

    public NosePimpleFadingActivity NosePimpleFadingActivity { get; }
    public NoseBlackHeadFadingComplete NoseBlackHeadFadingComplete { get; }

    public override GlueMember member => NoseBlackHeads.Glue;
    public override GlueLinkedFade Linked => NosePimpleFadingActivity;
    public override GlueWipeSequence Sequence => NoseBlackHeadFadingComplete;
}
