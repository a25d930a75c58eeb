using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// A band round the wounded foot (each band carries one of these, with its own flag set): its first frame
/// shows the hints of both bands; a tap fades its band and counts it in the registry, and the second band
/// off ends the activity. The right band also puts the foot's finger back. A behaviour with both flags set
/// takes both bands off with one tap.
/// </summary>
public sealed class BandRemoval_FootASMR : Behaviour
{
    public static Vector3 FingerBack => new(-0.049f, -3.75f, 0);
    /// <summary>Bands off before the activity ends.</summary>
    public const int Bands = 2;

    public bool Leftband, Rightband;
    public SpriteRenderer? LeftBandSprite, RightBandSprite;
    public GameObject? Finger;
    public GameObject? LeftBandRemovingIndication, RightBandRemovingIndication;
    public AudioSource? BandRemovingSound;

    protected override void Start()
    {
        if (Leftband) LeftBandRemovingIndication.ShowAt(LeftBandSprite);
        if (Rightband) RightBandRemovingIndication.ShowAt(RightBandSprite);
    }

    protected override void OnMouseDown()
    {
        if (Leftband)
        {
            Leftband = false;
            TakeOff(LeftBandSprite, LeftBandRemovingIndication);
            if (Counted()) return;
        }
        if (Rightband)
        {
            Rightband = false;
            TakeOff(RightBandSprite, RightBandRemovingIndication);
            if (Finger.IsLive())
            {
                Finger.transform.DoLocalMove(FingerBack, 1f, replace: true).SetEase(Ease.Linear);
                Finger.transform.DoLocalRotate(Vector3.Zero, 1f).SetEase(Ease.Linear);
            }
            Counted();
        }
    }

    private void TakeOff(SpriteRenderer? band, GameObject? hint)
    {
        hint.HideHint();
        BandRemovingSound?.Play();
        if (!band.IsLive()) return;
        if (band.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        band.DoFade(0, 1f).SetEase(Ease.Linear);
    }

    /// <summary>One more band off; true when that was the last and the activity ended.</summary>
    private static bool Counted()
    {
        if (GameManager_FootASMR.Instance is not { } registry || ++registry.bandCounter < Bands) return false;
        ActivityController_FootASMR.Instance?.EndActivity();
        return true;
    }
}
