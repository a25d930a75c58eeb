using System.Numerics;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The tweezer that pulls the worms out of the back of the hand. Start: the camera closes in on the
/// back of the hand and the tray brings the tweezer's icon; choosing it (<see cref="OnTweezerSelected"/>)
/// brings the tweezer home and lets the player carry it. From the second worm on the tray the worm Done
/// button offers to skip the rest; after the last worm the tool leaves and the tray brings the gel.
/// The tweezer's catch and drop events come through <see cref="AnimationEvents_HandASMR"/>.
/// Awake: the first live one wins.
/// </summary>
public sealed class WormRemover_HandASMR : IconWormTweezer
{
    public static WormRemover_HandASMR? Instance;
    public static Vector3 Rest => new(2.73f, 2.34f, 0);
    public static Vector3 CameraPlace => new(-0.27f, -0.35f, -10);
    public const float CameraSize = 4.61f;
    /// <summary>The drop at which the worm Done button appears.</summary>
    public const int DoneAt = 2;

    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;
    /// <summary>The tap hint over the gel's icon when the tray brings it.</summary>
    public GameObject? gelSelectIndication;
    public AudioSource? SelectSound;

    public WormRemover_HandASMR() : base(Rest, WormIds.WormsTag, r => r.Worms, 2, HandTray.BackY) { }

    protected override AudioSource? ChosenSound => SelectSound;

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override void Start()
    {
        // The zoom runs from the tool's own size value, not the camera's: its first step puts the camera at about 6.26.
        mainCam = Scene.Camera.To(CameraPlace, loadValue, CameraSize, v => loadValue = v);
        BringIcon();
    }

    /// <summary>Every step of the zoom: the camera takes the tool's size value.</summary>
    public void OnUpdateValue()
    {
        if (TouchCare.Platform.Rendering.Camera.main is { } cam) cam.orthographicSize = loadValue;
    }

    protected override void AfterDrop()
    {
        if (wormCounter == DoneAt) UIManager_HandASMR.instance?.fingerWormDoneButton?.SetActive(true);
    }

    protected override void LastDrop()
    {
        UIManager_HandASMR.instance?.fingerWormDoneButton?.SetActive(false);
        EndActivity();
    }

    /// <summary>The tool's own leaving (not the director's): tray out, home, away, and the tray brings the gel.</summary>
    public void EndActivity() => base.LastDrop();

    public void MoveAway() => GoAway(Pick.NextTool, TrayY, onTrayBack: GellIn);

    protected override void NextToolIn() => GellIn();

    /// <summary>The tray has brought the gel's icon.</summary>
    public void GellIn()
    {
        if (HandHint.Of(gelSelectIndication) is { } h && Tray.IsLive())
        {
            var icon = Tray.transform.GetChild(Tray.transform.childCount - 2).position;
            h.Show(icon + HandHint.TapFrom, icon);
        }
    }

    /// <summary>The gel's icon was pressed: the tray leaves, the gel tube comes and this tool rests.</summary>
    public void OnGelSelected()
    {
        HideHint(gelSelectIndication);
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, TrayY);
        if (DragObjectCollider is not null) DragObjectCollider.isTrigger = true;
        Gel?.SetActive(true);
        enabled = false;
    }

    /// <summary>The worm Done button: the tray leaves, the tool goes home and the director ends the activity (the gel is skipped).</summary>
    public void ExitActivity()
    {
        Leaving = true;
        canDrag = false;
        selectedObject = null;
        HideHint(tweezerDragIndication);
        HideHint(tweezerDragTrayIndication);
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, TrayY);
        Tweezer!.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack)
            .OnComplete(() => ActivityDirector.Current?.EndActivity());
    }
}
