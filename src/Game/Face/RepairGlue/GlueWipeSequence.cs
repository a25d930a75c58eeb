namespace TouchCare.Game.Face.RepairGlue;

/// <summary>After a wiped spot: the next spot, or the end of the activity; each glue activity names its own class over this one.</summary>
public class GlueWipeSequence
{
    protected readonly GlueSpotFader _fader;

    public GlueWipeSequence(GlueSpotFader fader) => _fader = fader;

    public virtual void CheckFadingIsCompleteAndLoadNextActivity()
    {
        if (_fader.Manager.RepairGlueStep.Wiping(_fader.member)) LoadNextFading();
    }

    public virtual void LoadNextFading() => _fader.Manager.RepairGlueStep.NextSpot(_fader.member);
}
