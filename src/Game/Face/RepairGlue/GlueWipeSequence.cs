namespace TouchCare.Game.Face.RepairGlue;

/// <summary>After a wiped spot: the next spot, or the end of the activity; each glue activity names its own class over this one.</summary>
public class GlueWipeSequence
{
    /// <summary>The fader that owns this step object.</summary>
    protected readonly GlueSpotFader _faceBlackHeadFadingDetection;

    public GlueWipeSequence(GlueSpotFader fader) => _faceBlackHeadFadingDetection = fader;

    public virtual void CheckFadingIsCompleteAndLoadNextActivity()
    {
        if (_faceBlackHeadFadingDetection.Manager.RepairGlueStep.Wiping(_faceBlackHeadFadingDetection.member)) LoadNextFading();
    }

    public virtual void LoadNextFading() => _faceBlackHeadFadingDetection.Manager.RepairGlueStep.NextSpot(_faceBlackHeadFadingDetection.member);
}
