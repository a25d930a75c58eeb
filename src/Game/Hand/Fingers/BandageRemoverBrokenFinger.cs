using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The bandage wrapped on the mended finger: a tap once it is on takes it off (only once), the healed
/// palm shows, and the activity ends when the bandage has flown off.
/// </summary>
public sealed class BandageRemoverBrokenFinger : Behaviour, IBandageRemover
{
    public AudioSource? BandageRemove;

    private bool _removed;

    protected override void OnMouseDown()
    {
        var bandage = BandageControllerBrokenFinger_FrontHand.instance;
        if (_removed || bandage is not { bandageDone: true }) return;
        _removed = true;
        BandageRemove?.Play();
        VibrationManager.instance?.VibrateMedium();
        BrokenFinger_FrontHandASMR.instance?.bandageClickIndication?.SetActive(false);
        bandage.BrokenHand?.SetActive(false);
        if (GameManager_HandASMR.Instance?.DirtFrontHand is { } dirt) dirt.maskInteraction = SpriteMaskInteraction.None;
        if (GameManager_HandASMR.Instance?.frontHand is { } palm) palm.enabled = true;
        transform.DoLocalMove(BrokenBandageAway, BrokenBandageAwaySeconds, replace: true).OnComplete(ActivityEnd);
        this.Care().Camera.Move(this.Care().Camera.Home, delay: 1f);
    }

    public void ActivityEnd() => ActivityDirector.Current?.EndActivity();

    public void Rearm() => _removed = false;
}
