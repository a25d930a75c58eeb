using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The bandage wrapped round the toe (enabled by <see cref="BandageMovement_FootASMR"/>): its first frame
/// starts the scene's 5 s timer and, on a swollen toe, fades the swelling and its mark over those 5 s;
/// when they are up it can be tapped off, once; the activity ends when it is off. The removal's sound
/// plays as it comes off (it used to be started and stopped in the same call, so nothing was heard).
/// </summary>
public sealed class BandageOnFinger_FootASMR : Behaviour
{
    public const float WaitSeconds = 5f;
    public static Vector3 SwollenAway => new(0, 25, 0);
    public static Vector3 Away => new(0, -25, 0);

    public bool BackFootSwell;
    public SpriteRenderer? SwellFinger, PimpleFingerMark;
    public GameObject? PimpleModule;
    public AudioSource? BandageRemoveSound;
    public GameObject? BandageRemoveIndication;
    public bool onetime = true;

    protected override void Start()
    {
        if (PimpleModule.IsLive()) PimpleModule.SetActive(false);
        if (GameManager_FootASMR.Instance?.BandageTimer is { } timer && timer.IsLive()) timer.SetActive(true);
        Invoke(nameof(Removable), WaitSeconds);
        if (!BackFootSwell) return;
        foreach (var picture in new[] { PimpleFingerMark, SwellFinger })
            if (picture.IsLive()) picture.DoFade(0, WaitSeconds).SetEase(Ease.Linear);
    }

    /// <summary>The 5 s are up: the removal hint shows and the bandage takes a tap.</summary>
    public void Removable()
    {
        BandageRemoveIndication.ShowHint();
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    protected override void OnMouseDown()
    {
        if (!onetime || GetComponent<BoxCollider2D>() is not { enabled: true } box) return;
        onetime = false;
        Log.Info(FootBandageIds.RemovedLine);
        box.enabled = false;
        if (BandageRemoveSound is { isPlaying: false } sound) sound.Play();
        VibrationManager.instance?.VibrateMedium();
        BandageRemoveIndication.HideHint();
        // The activity ends once the bandage is off, not at the tap: the template and its sound go with it.
        transform.DoLocalMove(BackFootSwell ? SwollenAway : Away, 1f, replace: true).SetEase(Ease.Linear)
            .OnComplete(() => ActivityController_FootASMR.Instance?.EndActivity());
    }
}
