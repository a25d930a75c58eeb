using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The worm tweezers chosen by their icon on the tray (the back of the hand and the palm): Start brings
/// the icon with its tap hint; choosing it brings the tweezer home, and the first time the drag hint leads
/// to a worm; the catch state's event lifts the worm, the drop state's lays it on the tray.
/// </summary>
public abstract class IconWormTweezer : WormTweezer
{
    /// <summary>The gel tool, switched on when the gel is chosen after the worms (the back of the hand's; the palm's tweezer brings the needle instead and leaves it empty).</summary>
    public GameObject? Gel;
    public bool firstTime;
    public GameObject? tweezerSelectIndication, tweezerDragTrayIndication;
    public AudioSource? pluckerGrabSound, pluckerTray;

    protected IconWormTweezer(Vector3 rest, string tag, Func<GameManager_HandASMR, GameObject?> worms, int nextTool, float trayY, float waitFirst = 0f)
        : base(rest, tag, worms, nextTool, trayY, waitFirst) { }

    /// <summary>The sound of choosing the tweezer (each tool keeps its own field for it).</summary>
    protected abstract AudioSource? ChosenSound { get; }

    protected override GameObject? SlotHint => tweezerDragTrayIndication;

    /// <summary>
    /// The worms and parts taken; the tray brings the icon, then its tap hint shows, unless the icon was
    /// already taken on the tray's way in (the tap hint would then point at nothing for good).
    /// </summary>
    protected void BringIcon()
    {
        TakeParts();
        firstTime = true;
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, TrayY, () => { if (!canDrag) ShowHint(tweezerSelectIndication); });
    }

    /// <summary>The tweezer's icon was pressed: the tweezer comes home and may be carried.</summary>
    public void OnTweezerSelected()
    {
        Feedback(ChosenSound);
        ArmTips();
        Tweezer!.transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (firstTime) ShowTargetHint();
        });
        canDrag = true;
        IgnorePressThisFrame();
        HideHint(tweezerSelectIndication);
    }

    /// <summary>The catch state's event: the worm hangs from the tips and the tweezer lifts it.</summary>
    public void WornCollect() => CollectAndLift(pluckerGrabSound);

    protected override void OnTray(GameObject slot)
    {
        Feedback(pluckerTray);
        base.OnTray(slot);
    }

    /// <summary>The drop state's event: the worm lies on the tray.</summary>
    public void WormDrop()
    {
        firstTime = false;
        LayDown();
    }
}
