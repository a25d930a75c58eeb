using TouchCare.Game.Ads;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The back of the hand's squeeze: the gesture plays the pinch sound; after the shrink the last pimple
/// ends the activity, the third offers the Done button when an advert is ready, and otherwise the
/// needle comes back for the next pimple.
/// </summary>
public sealed class Pinch_HandASMR : PimplePinch
{
    public static Pinch_HandASMR? Instance;
    public AudioSource? pinchSound;

    protected override AudioSource? GestureSound => pinchSound;
    protected override PimpleNeedle? Needle => NeedleController_HandASMR.Instance.IsLive() ? NeedleController_HandASMR.Instance : null;

    protected override void Awake() => Instance = this;

    public override void AfterSequeze()
    {
        StopParticles();
        if (Needle is not { } needle) return;
        if (needle.PimpleCount == needle.PimpleTotalCount)
        {
            // The Done button belongs to this activity: it does not stay up into the next one.
            if (UIManager_HandASMR.instance is { } shown && shown.pimpleDone.IsLive()) shown.pimpleDone.SetActive(false);
            if (ActivityDirector.Current.IsLive()) ActivityDirector.Current.EndActivity();
            return;
        }
        if (needle.PimpleCount == NeedleIds.DoneAfter && AdsManager.Instance is { } ads && ads.CheckInterstitialIsAvailable()
            && UIManager_HandASMR.instance is { } ui && ui.pimpleDone.IsLive())
            ui.pimpleDone.SetActive(true);
        needle.ComeBack();
    }
}
