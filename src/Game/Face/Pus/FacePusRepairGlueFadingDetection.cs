using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Pus;

/// <summary>Wiping fader of the face pus's marked glue spot; the dark marks of its pimple go at the first step.</summary>
public class FacePusRepairGlueFadingDetection : GlueSpotFader
{
    public FacePusRepairGlueFadingDetection()
    {
        PimpleFadingActivity = new FacePusFadingActivity(this);
        FaceBlackHeadFadingComplete = new FacePusFadingComplete(this);
    }

    public FacePusFadingActivity PimpleFadingActivity { get; }
    public FacePusFadingComplete FaceBlackHeadFadingComplete { get; }

    public override GlueMember member => FacePusGlue.Member;
    public override GlueLinkedFade Linked => PimpleFadingActivity;
    public override GlueWipeSequence Sequence => FaceBlackHeadFadingComplete;
}

/// <summary>Clears the dark marks of the pimple under the spot being wiped.</summary>
public class FacePusFadingActivity(GlueSpotFader fader) : GlueLinkedFade(fader);

/// <summary>After a wiped spot of the face pus: the next spot, or the end of the activity.</summary>
public class FacePusFadingComplete(GlueSpotFader fader) : GlueWipeSequence(fader);
