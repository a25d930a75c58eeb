/*
 * Keeps the wrapped thumb bandage's state in its tap box: BandageController_HandASMR enables the
 * box once the wrap has faded in, and a tap counts while it is enabled.
 */
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>The bandage on the swollen thumb: one tap takes it off and ends the activity at once.</summary>
public sealed class BandageRemover_HandASMR : Behaviour, IBandageRemover
{
    protected override void OnMouseDown()
    {
        if (GetComponent<BoxCollider2D>() is not { enabled: true } box) return;
        GetComponent<AudioSource>()?.Play();
        VibrationManager.instance?.VibrateMedium();
        BandageController_HandASMR.Healed(GameManager_HandASMR.Instance?.redFinger);
        SwellFingerActiviyController_HandASMR.instance?.bandageTapIndication?.SetActive(false);
        // A second tap during the slide now stops at the check above, so the activity isn't ended
        // twice.
        box.enabled = false;
        transform.DoLocalMoveY(SwollenBandageAwayY, 1f, replace: true);
        ActivityDirector.Current?.EndActivity();
    }

    /// <summary>
    /// No flag to reset: FingerBandage.PutBack switches the box off itself.
    /// </summary>
    public void Rearm() { }
}
