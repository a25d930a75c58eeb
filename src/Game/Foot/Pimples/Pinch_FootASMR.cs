using TouchCare.Game.Ads;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Foot.Pimples;

/// <summary>
/// The foot's squeeze, on the shared pinch: the squeeze makes a fresh pus spray under the pimple, sounds
/// and buzzes; after the shrink the last pimple hides the Done button and ends the activity (asking for
/// the advert first when the needle says so) or, on a swollen finger, shows the swollen pimple and the
/// bandage; the third offers the Done button while an advert is ready; otherwise the needle comes back.
/// Awake: the latest wins.
/// </summary>
public sealed class Pinch_FootASMR : PimplePinch
{
    public static Pinch_FootASMR? Instance;

    public AudioSource? pimpleSqueezeSound;
    public Prefab? pussParticles;
    public GameObject? currentParticles;
    /// <summary>The live copy of the pinch hint.</summary>
    public GameObject? Pinch;

    protected override PimpleNeedle? Needle => NeedleController_FootASMR.Instance.IsLive() ? NeedleController_FootASMR.Instance : null;

    protected override void Awake() => Instance = this;

    public override void OnSequeze()
    {
        if (currentParticles.IsLive()) Destroy(currentParticles);
        currentParticles = null;
        PussParticles = null;
        if (pussParticles is not null && currentPimple.IsLive())
        {
            currentParticles = pussParticles.Instantiate(currentPimple.transform, false);
            PussParticles = currentParticles.GetComponent<ParticleSystem>();
        }
        Pinch.HideHint();
        pimpleSqueezeSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        base.OnSequeze();
    }

    public override void AfterSequeze()
    {
        StopParticles();
        if (currentParticles.IsLive() && currentParticles.GetComponent<AudioSource>() is { } pusSound) pusSound.Stop();
        pimpleSqueezeSound?.Stop();
        if (NeedleController_FootASMR.Instance is not { } needle || !needle.IsLive()) return;
        var registry = GameManager_FootASMR.Instance;
        if (needle.PimpleCount >= needle.PimpleTotalCount)
        {
            // The Done button belongs to this activity: it does not stay up into the next one.
            registry?.pimpleDoneButton.HideHint();
            if (needle.SwellFinger)
            {
                ShowSwollenCare(needle);
                return;
            }
            if (needle.canShowAd) ActivityController_FootASMR.Instance?.ShowAD();
            ActivityController_FootASMR.Instance?.EndActivity();
            return;
        }
        if (needle.PimpleCount == FootPimpleIds.DoneAfter && AdsManager.Instance?.CheckInterstitialIsAvailable() == true && registry?.pimpleDoneButton is { } done && done.IsLive())
            done.SetActive(true);
        needle.ComeBack();
    }

    /// <summary>Done: the pimples go and the activity ends, or, on a swollen finger, its pimple and bandage show.</summary>
    public void PimpleDonePressed()
    {
        var registry = GameManager_FootASMR.Instance;
        if (registry?.Pimples is { } pimples && pimples.IsLive()) pimples.SetActive(false);
        if (NeedleController_FootASMR.Instance is { SwellFinger: true } swollen && swollen.IsLive())
        {
            ShowSwollenCare(swollen);
            return;
        }
        if (registry?.WoundedPimples is { } wounded && wounded.IsLive()) wounded.SetActive(false);
        if (registry?.Wound2Pimples is { } second && second.IsLive()) second.SetActive(false);
        ActivityController_FootASMR.Instance?.EndActivity();
    }

    private static void ShowSwollenCare(NeedleController_FootASMR needle)
    {
        if (needle.SwellPimple.IsLive()) needle.SwellPimple.SetActive(true);
        if (needle.Bandage.IsLive()) needle.Bandage.SetActive(true);
    }
}

/// <summary>
/// The needle lying on the foot's tray: a press shows the draggable needle, once. Its first frame switches
/// the glass wounds' masks on.
/// </summary>
public sealed class OnNeedleSelect_FootASMR : NeedleIcon
{
    public AudioSource? TraySound;

    protected override AudioSource? PickSound => TraySound;
    protected override IEnumerable<GameObject> Masks => GameManager_FootASMR.Instance?.glassWoundsSpriteMasks ?? [];
}
