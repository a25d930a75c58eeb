namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// Fades, at every wiping step of a glue spot, the layers of the activity that the spot covers (the
/// member's table); each glue activity names its own class over this one.
/// </summary>
public class GlueLinkedFade
{
    /// <summary>The fader that owns this step object.</summary>
    protected readonly GlueSpotFader _faceBlackHeadFadingDetection;

    public GlueLinkedFade(GlueSpotFader fader) => _faceBlackHeadFadingDetection = fader;

    public virtual void CheckAndPimpleFading()
    {
        var gm = _faceBlackHeadFadingDetection.Manager;
        var m = _faceBlackHeadFadingDetection.member;
        m.LinkedFade(gm, m.Counter(gm), _faceBlackHeadFadingDetection.fadingValue);
    }
}
