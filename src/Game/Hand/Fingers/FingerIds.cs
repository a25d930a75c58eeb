using System.Numerics;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>Names, places and art the finger templates and the hand's finger parts share.</summary>
public static class FingerIds
{
    public const string SwollenTemplate = "SwollenFinger", BrokenTemplate = "BrokenFinger";
    public const string SwellingTag = "FingerPimple", FingerTag = "Finger";
    public const string TrayOut = "TrayOut", TrayIn = "Hand-TrayIN", BrokenFingerState = "brokenfinger";
    public const string BrokenHandName = "Broken Hand", FingerPieceName = "Finger Piece";

    // The swollen thumb on the back of the hand (from the thumb's base towards its tip).
    public static Vector3 Thumb => new(-1.95f, -0.25f, 0);
    public const float ThumbTilt = 27.76f;
    public static Vector3 Swelling => new(-2.05f, -0.06f, 0);

    // The broken ring finger on the palm: it bends at its base.
    public static Vector3 RingBase => new(-1.0f, 1.15f, 0);
    public static Vector3 RingMiddle => new(-1.08f, 2.6f, 0);
    public const float RingTilt = 2.86f;
    /// <summary>How far the broken finger is bent before it is set straight (degrees, towards the little finger).</summary>
    public const float BrokenBend = 32f;
    public const float SetStraightSeconds = 1.5f;

    // Swollen finger tools.
    /// <summary>Where the taken needle waits: its point, the needle reaching up and right from it, so the whole needle lies on the screen of the closed-in camera.</summary>
    public static Vector3 NeedleRest => new(-0.65f, -2.102f, 0);
    public static Vector3 SwollenCamera => new(-0.71f, -2.23f, -10);
    public const float SwollenCameraSize = 4.14f;
    public const float NeedleTilt = -60f, NeedleScale = 0.8f;
    public static Vector3 NeedleAway => new(-10f, 0, 0);
    public const float NeedleAwaySeconds = 2f, SqueezeSeconds = 1f, BandageFadeSeconds = 1f;
    public const float SwollenBandageAwayY = 10f;

    // Broken finger tools.
    public static Vector3 BrokenCamera => new(-0.56f, 0, -10);
    public static Vector3 BrokenBandageAway => new(-4.01f, 9.649f, 0);
    public const float BrokenBandageAwaySeconds = 2f;

    public const string NeedleArt = "face/pus/needle.svg", NeedleTakenArt = "face/pus/needle_prick.svg";
    public const string PinchHintArt = "face/tools/pinch_hint.svg";
    public const string RedFingerArt = "hand/fingers/red_finger.svg", SwellingArt = "hand/fingers/swelling.svg", DotArt = "hand/fingers/prick_dot.svg";
    public const string BackBandageArt = "hand/fingers/back_finger_bandage.svg", FrontBandageArt = "hand/fingers/front_finger_bandage.svg";
    public const string BandageStripArt = "hand/fingers/bandage_strip.svg";
    public const string FingerMaskArt = "hand/fingers/ring_finger_mask.svg", BruiseArt = "hand/fingers/bruise.svg";
    /// <summary>The outline drawn across the broken finger's cut, on the palm and on the finger's foot.</summary>
    public const string CutEdgeArt = "hand/fingers/finger_cut_edge.svg";
}
