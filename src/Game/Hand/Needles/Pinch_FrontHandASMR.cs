using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The damaged finger's squeeze: it buzzes and plays its sound as it squeezes; after the last pimple
/// the pinch's own object (the needle set) leaves and the tray brings the next tool (child
/// <c>childCount - 3</c>), otherwise the needle comes back.
/// </summary>
public sealed class Pinch_FrontHandASMR : PimplePinch
{
    public const int NextTool = 3;
    public static Pinch_FrontHandASMR? Instance;
    public AudioSource? SqueezeSound;

    protected override PimpleNeedle? Needle => NeedleControllerFrontHand.Instance.IsLive() ? NeedleControllerFrontHand.Instance : null;

    protected override void Awake() => Instance = this;

    public override void OnSequeze()
    {
        VibrationManager.instance?.VibrateMedium();
        SqueezeSound?.Play();
        base.OnSequeze();
    }

    public override void AfterSequeze()
    {
        StopParticles();
        if (Needle is { } needle && needle.PimpleCount != needle.PimpleTotalCount)
        {
            needle.ComeBack();
            return;
        }
        transform.DoLocalMoveX(TraySettings.Hand.ToolAwayX, 1f).OnComplete(PluckerIn);
        enabled = false;
    }

    public void PluckerIn()
    {
        if (NeedleControllerFrontHand.Instance is { } needle && needle.IsLive() && needle.Tray.IsLive())
            this.Care().Tray.HandOver(needle.Tray.transform, NextTool, HandTray.PalmY);
    }
}
