using System.Collections;
using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The tweezer for the worms that crawl in and out of their holes in the palm. It comes in by itself
/// and may be carried at once; each worm shines until it is caught. The pull is slower than the back
/// hand's: the tweezer draws back a little, shakes the worm loose, and after a second carries it home.
/// After the last worm the tray brings the pus remover (its child <c>childCount - 3</c>) and the holes
/// shine. Its catch and drop states call <see cref="WornCollect"/> and <see cref="WormDrop"/> by name.
/// Awake: the first live one wins.
/// </summary>
public sealed class MovingWormRemover_FrontHandASMR : WormTweezer
{
    public static MovingWormRemover_FrontHandASMR? instance;
    public const int PusRemoverK = 3;
    /// <summary>How far the tweezer draws back while it pulls (one local move; two fighting moves would jitter).</summary>
    public const float PullBack = -0.1f;
    /// <summary>The unit's child whose shine marks a worm to take, and the one that marks its hole.</summary>
    public const int WormChild = 3, HoleChild = 0;

    /// <summary>The camera's size while a zoom runs, and the camera's object; this tweezer works at the view the level has, so they keep their defaults.</summary>
    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;
    public bool firsttime;
    public GameObject? tweezerDragTray;
    public AudioSource? wormPluckSound, placeOnTraySound;

    public MovingWormRemover_FrontHandASMR() : base(WormRemover_HandASMR.Rest, WormIds.MovingWormTag, r => r.MovingWorms, PusRemoverK, HandTray.PalmY, waitFirst: 1f) { }

    protected override GameObject? SlotHint => tweezerDragTray;

    protected override void Awake() => FirstLive(ref instance, this);

    protected override void Start()
    {
        TakeParts();
        ArmTips();
        Tweezer!.transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(ShowTargetHint);
        canDrag = true;
        firsttime = true;
        Shine(WormChild, true);
    }

    /// <summary>Switches the shine of one child of every unit of the moving worms.</summary>
    private void Shine(int child, bool on)
    {
        if (!Worms.IsLive()) return;
        foreach (var unit in Worms.transform.Children)
            if (unit.childCount > child && unit.GetChild(child).gameObject.GetComponent<ShineEffect>() is { } s) s.enabled = on;
    }

    /// <summary>The worm of the first hole whose worm is still there.</summary>
    protected override GameObject? NextTarget()
    {
        if (!Worms.IsLive()) return null;
        foreach (var unit in Worms.transform.Children)
            for (var i = 0; i < unit.childCount; i++)
                if (IsOpen(unit.GetChild(i).gameObject)) return unit.GetChild(i).gameObject;
        return null;
    }

    protected override void Caught(GameObject worm)
    {
        if (worm.GetComponent<ShineEffect>() is { } s) s.enabled = false;
        // It stops crawling: from here the tweezer moves it.
        if (worm.GetComponent<Animator>() is { } a) a.enabled = false;
        PluckedLook(worm);
    }

    /// <summary>The catch state's event: the worm is drawn out slowly, then carried home.</summary>
    public void WornCollect() => StartCoroutine(Collect());

    private IEnumerator Collect()
    {
        Feedback(wormPluckSound);
        var tweezer = Tweezer;
        var worm = CurrentWorm;
        if (worm.IsLive() && tweezer.IsLive()) worm.transform.SetParent(tweezer.transform, true);
        if (tweezer.IsLive())
        {
            var t = tweezer.transform;
            t.DoLocalMoveX(t.localPosition.X + PullBack, 1f, replace: true);
            // The picture shakes, not the tool, so the shake and the tool's moves never write one position.
            if (t.childCount > 0) t.GetChild(0).DoShakePosition(1f, new Vector3(0.1f, 0, 0), 10, 90f, false, true).SetDelay(1f);
        }
        yield return new WaitForSeconds(1);
        if (worm.IsLive())
        {
            RidesTheTool(worm);
            worm.transform.localPosition = WormKit.TipLocal;
            worm.transform.localRotation = 0;
        }
        if (tweezer.IsLive()) tweezer.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(DragActive);
    }

    public override void DragActive()
    {
        if (Leaving) return;
        firsttime = false;
        base.DragActive();
    }

    protected override void OnTray(GameObject slot)
    {
        Feedback(placeOnTraySound);
        base.OnTray(slot);
    }

    public void WormDrop() => LayDown();

    protected override void ToolAway() => needleIn();

    public void MoveAway() => GoAway(PusRemoverK, TrayY, onAway: needleIn);

    /// <summary>
    /// The tray brings the pus remover: this tool's part is over and the holes shine. (The remover sends
    /// the tray away again as soon as it starts, so nothing here waits for the tray to arrive.)
    /// </summary>
    public void needleIn()
    {
        Shine(HoleChild, true);
        gameObject.SetActive(false);
    }
}
