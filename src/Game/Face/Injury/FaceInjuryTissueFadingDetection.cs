using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Injury;

/// <summary>Wiping fader of the face injury's marked glue spot; the wound layer under it fades along.</summary>
public class FaceInjuryTissueFadingDetection : GlueSpotFader
{
    public FaceInjuryTissueFadingDetection()
    {
        InjuryFadingActivity = new FaceInjuryRepairGlueFadingActivity(this);
        FaceInjuryFadingComplete = new FaceInjuryRepairGlueFadingComplete(this);
    }

    public FaceInjuryRepairGlueFadingActivity InjuryFadingActivity { get; }
    public FaceInjuryRepairGlueFadingComplete FaceInjuryFadingComplete { get; }

    public override GlueMember member => FaceInjuryGlue.Member;
    public override GlueLinkedFade Linked => InjuryFadingActivity;
    public override GlueWipeSequence Sequence => FaceInjuryFadingComplete;
}
