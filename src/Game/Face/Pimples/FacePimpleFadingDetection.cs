using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.Pimples;

/// <summary>Wiping fader of the face pimples' marked glue spot; the dark mark of the pimple under it fades along. Base of the nose's.</summary>
public class FacePimpleFadingDetection : GlueSpotFader
{
    public FacePimpleFadingDetection()
    {
        PimpleFadingActivity = new FacePimpleFadingActivity(this);
        FaceBlackHeadFadingComplete = new FacePimpleFadingComplete(this);
    }

    public FacePimpleFadingActivity PimpleFadingActivity { get; }
    public FacePimpleFadingComplete FaceBlackHeadFadingComplete { get; }

    public override GlueMember member => FacePimples.Glue;
    public override GlueLinkedFade Linked => PimpleFadingActivity;
    public override GlueWipeSequence Sequence => FaceBlackHeadFadingComplete;
}

/// <summary>Fades the dark mark of the pimple under the spot being wiped.</summary>
public class FacePimpleFadingActivity(GlueSpotFader fader) : GlueLinkedFade(fader);

/// <summary>After a wiped spot of a pimple activity: the next spot, or the end of the activity.</summary>
public class FacePimpleFadingComplete(GlueSpotFader fader) : GlueWipeSequence(fader);
