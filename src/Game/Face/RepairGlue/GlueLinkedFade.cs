namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// Fades, at every wiping step of a glue spot, the layers of the activity that the spot covers (the
/// member's table); each glue activity names its own class over this one.
/// </summary>
public class GlueLinkedFade
{
    protected readonly GlueSpotFader _fader;

    public GlueLinkedFade(GlueSpotFader fader) => _fader = fader;

    public virtual void CheckAndPimpleFading()
    {
        var gm = _fader.Manager;
        var m = _fader.member;
        m.LinkedFade(gm, m.Counter(gm), _fader.fadingValue);
    }
}
