using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Gel;

/// <summary>
/// The gel tube. Start: its clip (<see cref="AnimationName"/>) brings it in; the clip's <see cref="GelStart"/>
/// event stops it there and arms the squeeze: while the finger is held, only upward strokes ("Mouse Y"
/// above 0) play the squeeze on, at half speed, with its sound and a vibration; anything else holds it.
/// The hint keeps showing the stroke until the tube is empty (a finger that stops halfway sees what to do).
/// The clip's <see cref="GelEnd"/> event at the end of the squeeze sends the tube away and then
/// <see cref="GelDone"/> brings the rubbing.
/// </summary>
public sealed class GelController : Behaviour
{
    public const float SqueezeSpeed = 0.5f;
    public const float AwayX = -10f, AwaySeconds = 2f;

    public Animator? GelAnimator;
    public bool isGelActive;
    public GameObject? Gel;
    public GameObject? GelExpansion;
    public string AnimationName = "";
    public GameObject? Tray;
    public GameObject? gelIndication;
    public AudioSource? GelSound;

    private readonly ScrubDrive _squeeze = new(new ScrubSettings(ScrubWay.Up, SqueezeSpeed));

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(AnimationName)) GelAnimator?.Play(AnimationName, -1, 0f);
    }

    /// <summary>The tube has come in: the squeeze waits for the finger.</summary>
    public void GelStart()
    {
        gelIndication?.SetActive(true);
        if (Tray.IsLive()) this.Care().Tray.SlideOut(Tray.transform, HandTray.PalmY);
        Gel?.SetActive(true);
        if (GelAnimator is not null) GelAnimator.speed = 0;
        isGelActive = true;
    }

    protected override void Update()
    {
        if (!isGelActive || GelAnimator is null) return;
        switch (_squeeze.Step(GelAnimator))
        {
            case ScrubStep.Moving:
                if (GelSound is { isPlaying: false }) GelSound.Play();
                VibrationManager.instance?.VibrateMedium();
                break;
            case ScrubStep.Still or ScrubStep.Lifted:
                GelSound?.Stop();
                break;
        }
    }

    /// <summary>The squeeze is over: the tube leaves.</summary>
    public void GelEnd()
    {
        isGelActive = false;
        GelSound?.Stop();
        gelIndication?.SetActive(false);
        if (GelAnimator is not null) GelAnimator.enabled = false;
        transform.DoLocalMoveX(AwayX, AwaySeconds).OnComplete(GelDone);
    }

    /// <summary>The tube is gone: the rubbing starts.</summary>
    public void GelDone()
    {
        GelExpansion?.SetActive(true);
        gameObject.SetActive(false);
    }
}
