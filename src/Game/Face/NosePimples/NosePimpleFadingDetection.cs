using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>Wiping fader of the nose pimples' marked glue spot; the dark marks of the pimples under it fade along.</summary>
public class NosePimpleFadingDetection : FacePimpleFadingDetection
{
    public NosePimpleFadingDetection()
    {
        NosePimpleFadingActivity = new NosePimpleFadingActivity(this);
        NoseBlackHeadFadingComplete = new NosePimpleFadingComplete(this);
    }

    public NosePimpleFadingActivity NosePimpleFadingActivity { get; }
    public NosePimpleFadingComplete NoseBlackHeadFadingComplete { get; }

    public override GlueMember member => NosePimples.Glue;
    public override GlueLinkedFade Linked => NosePimpleFadingActivity;
    public override GlueWipeSequence Sequence => NoseBlackHeadFadingComplete;
}

/// <summary>Fades the dark marks of the nose pimples under the spot being wiped.</summary>
public class NosePimpleFadingActivity(GlueSpotFader fader) : FacePimpleFadingActivity(fader);

/// <summary>After a wiped nose pimple spot: the next spot, or the end of the activity.</summary>
public class NosePimpleFadingComplete(GlueSpotFader fader) : FacePimpleFadingComplete(fader);
