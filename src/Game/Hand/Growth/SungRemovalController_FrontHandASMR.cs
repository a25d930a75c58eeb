using System.Numerics;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Growth;

/// <summary>
/// The skin growth, taken off layer by layer. For each layer: the knife comes from the tray, is carried
/// onto the layer and a swipe to the right drives the cut (the growth's animator at half speed while the
/// finger moves right, still otherwise); the cut's events bring the tweezer, which is carried onto the
/// layer and swiped until the layer comes loose and is pulled off. After the third layer the worms
/// under the growth come (<see cref="nextActivity"/>) and this controller's object goes.
/// Each tool switches its own trigger (the knife's only while the knife is carried, the tweezer's only
/// while the tweezer is), and a tool done with its layer goes back to where it waits, so a knife left on
/// a layer can never start the cut again. The hint hand leads every layer. Awake: the first live one wins.
/// </summary>
public sealed class SungRemovalController_FrontHandASMR : DragTool
{
    public const float SwipeSpeed = 0.5f, ComeSeconds = 0.5f;
    public const float TrayOutX = 10.32f;
    public static Vector3 KnifeRest => new(-1.76f, 2.34f, 0);
    public static Vector3 TweezerRest => new(1.76f, 2.34f, 0);
    /// <summary>From a tool's working point to where a finger holds it.</summary>
    public static Vector3 Grip => new(0.1f, 1.1f, 0);
    /// <summary>The swipe hint's stroke, either side of the layer.</summary>
    public static Vector3 SwipeHalf => new(0.8f, 0, 0);

    public static SungRemovalController_FrontHandASMR? instance;

    private readonly ScrubDrive _swipe = new(new ScrubSettings(ScrubWay.Right, SwipeSpeed));

    public GameObject? knife;
    public GameObject? Tweezer;
    public Animator? sungAnimator;
    public int layerCounter;
    public GameObject? activeSung;
    public bool isSwipeEnable;
    public GameObject[] sungLayer = [];
    public GameObject? nextActivity;
    public bool firstTime;
    public GameObject? trayIndication, InfinityIndication, knifeDragIndication, tweezerDragIndication;
    public AudioSource? selectSound, sungPluckSound, sungRemoveKnifeSound;

    /// <summary>Where the knife and the tweezer wait while the other works (off the picture).</summary>
    public Vector3 knifeWait, tweezerWait;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) return;
        instance = this;
    }

    protected override void Start()
    {
        foreach (var layer in GameManager_HandASMR.Instance?.sungLayers ?? [])
            if (layer.IsLive()) layer.SetActive(false);
        DragObject = knife;
        particles = Tweezerparticles;
        defaultPos = KnifeRest;
        DragObjectCollider = knife?.GetComponent<BoxCollider2D>();
        if (knife.IsLive()) knifeWait = knife.transform.localPosition;
        if (Tweezer.IsLive()) tweezerWait = Tweezer.transform.localPosition;
        firstTime = true;
    }

    protected override void Update()
    {
        DragStep();
        if (isSwipeEnable) Swipe();
    }

    private void Swipe()
    {
        if (sungAnimator is null) return;
        // Only a swipe to the right drives the clip; the hint stays up while the finger works.
        switch (_swipe.Step(sungAnimator))
        {
            case ScrubStep.Lifted:
                if (DragObject != Tweezer) sungRemoveKnifeSound?.Stop();
                ShowSwipeHint();
                break;
            case ScrubStep.Moving:
                if (DragObject != Tweezer && sungRemoveKnifeSound is { isPlaying: false } s) s.Play();
                VibrationManager.instance?.VibrateLight();
                break;
        }
    }

    public void OnKnifeSelect()
    {
        selectSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        trayIndication.HideHint();
        Choose(knife, KnifeRest);
        if (Tray.IsLive()) Tray.transform.DoLocalMove(new Vector3(TrayOutX, HandTray.PalmY, 0), TraySettings.Hand.Seconds, replace: true).SetEase(Ease.OutBack);
        canTrigger = true;
        if (knife.IsLive())
            knife.transform.DoLocalMove(defaultPos, ComeSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
            {
                ShowDragHint(knifeDragIndication, knife);
                canDrag = true;
            });
    }

    public void OntweezerSelect()
    {
        selectSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        trayIndication.HideHint();
        canTrigger = true;
        Choose(Tweezer, TweezerRest);
        ShowDragHint(tweezerDragIndication, Tweezer);
        if (Tray.IsLive()) Tray.transform.DoLocalMove(new Vector3(TrayOutX, HandTray.PalmY, 0), TraySettings.Hand.Seconds, replace: true).SetEase(Ease.OutBack);
        if (Tweezer.IsLive())
            Tweezer.transform.DoLocalMove(defaultPos, ComeSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() => canDrag = true);
    }

    /// <summary>The tool now carried, with its own trigger.</summary>
    private void Choose(GameObject? tool, Vector3 rest)
    {
        DragObject = tool;
        defaultPos = rest;
        DragObjectCollider = tool?.GetComponent<BoxCollider2D>();
    }

    private void ShowDragHint(GameObject? hint, GameObject? tool)
    {
        if (!tool.IsLive() || CurrentLayer() is not { } layer) return;
        var parent = tool.transform.parent;
        var rest = parent is null ? defaultPos : parent.TransformPoint(defaultPos);
        hint.ShowAlong(rest + Grip, layer.transform.position + Grip);
    }

    private GameObject? CurrentLayer() => layerCounter < sungLayer.Length ? sungLayer[layerCounter] : null;

    private void ShowSwipeHint()
    {
        if (activeSung.IsLive()) InfinityIndication.ShowAlong(activeSung.transform.position - SwipeHalf, activeSung.transform.position + SwipeHalf);
    }

    /// <summary>The knife stops on the layer and the cut waits for the swipe.</summary>
    public void SungKnifeAnimation()
    {
        knifeDragIndication.HideHint();
        StopCarrying();
        PlayLayerState(GrowthIds.Cutting);
        ShowSwipeHint();
    }

    public void SungTweezerAnimation()
    {
        tweezerDragIndication.HideHint();
        StopCarrying();
        PlayLayerState(GrowthIds.Pulling);
        layerCounter++;
        ShowSwipeHint();
    }

    private void StopCarrying()
    {
        selectedObject = null;
        canDrag = false;
        canTrigger = false;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        if (particles.IsLive()) particles.SetActive(false);
        isSwipeEnable = true;
    }

    private void PlayLayerState(IReadOnlyList<string> states)
    {
        if (sungAnimator is null) return;
        _swipe.Begin(sungAnimator, states[Math.Min(layerCounter, states.Count - 1)]);
    }

    public void CuttingDone()
    {
        isSwipeEnable = false;
        InfinityIndication.HideHint();
        sungRemoveKnifeSound?.Stop();
        if (sungAnimator is not null) sungAnimator.speed = 1;
    }

    public void TweezerIn()
    {
        if (sungAnimator is not null) sungAnimator.enabled = false;
        if (activeSung.IsLive())
        {
            if (activeSung.GetComponent<Collider2D>() is { } c) c.enabled = true;
            if (activeSung.GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = GrowthIds.SungLayer;
        }
        SendBack(knife, knifeWait);
        BringTray(GrowthIds.TweezerIcon);
    }

    public void PluckerManual()
    {
        if (sungAnimator is not null) sungAnimator.speed = 0;
        isSwipeEnable = true;
    }

    public void PluckerAuto()
    {
        if (activeSung.IsLive() && Tweezer.IsLive()) activeSung.transform.SetParent(Tweezer.transform, true);
        isSwipeEnable = false;
        InfinityIndication.HideHint();
        firstTime = false;
        if (sungAnimator is not null) sungAnimator.speed = 1;
        sungPluckSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        // The tweezer lifts the loose layer away as the clip ends.
        if (Tweezer.IsLive()) Tweezer.transform.DoLocalMoveY(Tweezer.transform.localPosition.Y + 0.8f, 1f, replace: true);
    }

    public void PluckerDone()
    {
        if (activeSung.IsLive()) activeSung.SetActive(false);
        if (sungAnimator is not null) sungAnimator.enabled = false;
        if (layerCounter >= sungLayer.Length)
        {
            if (nextActivity.IsLive()) nextActivity.SetActive(true);
            gameObject.SetActive(false);
            return;
        }
        if (sungLayer[layerCounter].GetComponent<BoxCollider2D>() is { } next) next.enabled = true;
        SendBack(Tweezer, tweezerWait);
        BringTray(GrowthIds.KnifeIcon);
    }

    /// <summary>Tray child <paramref name="icon"/> shows and the tray comes in; the tray hint leads to it.</summary>
    private void BringTray(int icon)
    {
        if (!Tray.IsLive()) return;
        if (icon < Tray.transform.childCount) Tray.transform.GetChild(icon).gameObject.SetActive(true);
        Scene.Tray.SlideIn(Tray.transform, HandTray.PalmY, () =>
        {
            if (trayIndication.IsLive()) trayIndication.SetActive(true);
        });
    }

    private static void SendBack(GameObject? tool, Vector3 wait)
    {
        if (tool.IsLive()) tool.transform.DoLocalMove(wait, ComeSeconds, replace: true).SetEase(Ease.InOutSine);
    }
}
