using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The stitches' cream tube with its cap (switched on once the stitches are cut). Start: the tube shows; with
/// a tray, the tray slides in and the tap hint shows on the tube; without one, the tube slides in by itself
/// and its cap is ready after 1 s. A press (a medium vibration each time) takes the tube off the tray to its
/// working place in 1 s; once the tray has gone the cap can be pressed, which plays the opening clip; the
/// clip's event (<see cref="SurgicalTubeActivation"/>) hands the tube to <see cref="MainController"/>.
/// Awake: the first live tube wins.
/// </summary>
public sealed class CapOpenSurgicalTube_FootASMR : Behaviour
{
    public static CapOpenSurgicalTube_FootASMR? Instance;

    public bool MoveFromtray = true;
    public bool CanOpenCap;
    public GameObject? Tray;
    public GameObject? Tube;
    public BoxCollider2D? DragObjectCollider;
    public AudioSource? TraySound, CapSound;
    public GameObject? TrayIndication, CapIndication;
    public SurgicalTubeController_FootASMR? MainController;

    /// <summary>Where the cap is pressed once the tube has come off the tray (the collider's offset from the tube).</summary>
    public Vector2 capOffset = new(-2.24f, 0);
    public Vector2 capSize = FootTubeIds.CapBox;

    protected override void Awake() => DragTool.FirstLive(ref Instance, this);

    protected override void Start()
    {
        Tube?.SetActive(true);
        DragObjectCollider = Tube?.GetComponent<BoxCollider2D>();
        if (Tray.IsLive()) this.Care().Tray.SlideIn(Tray.transform, FootTray.Y, () => { if (MoveFromtray) TrayIndication?.SetActive(true); });
        else
        {
            MoveFromtray = false;
            MainController?.transform.DoLocalMoveX(0, FootTubeIds.MoveSeconds).SetEase(Ease.Linear).OnComplete(capEnable);
        }
    }

    protected override void OnMouseDown()
    {
        VibrationManager.instance?.VibrateMedium();
        if (MoveFromtray && Tube is not null)
        {
            TrayIndication?.SetActive(false);
            TraySound?.Play();
            MoveFromtray = false;
            if (Tray.IsLive() && Tray.transform.parent is { } parent) Tube.transform.SetParent(parent, true);
            var t = Tube.transform;
            t.DoLocalMove(FootTubeIds.StitchesRest, FootTubeIds.MoveSeconds).SetEase(Ease.Linear).OnComplete(capEnable);
            t.DoLocalRotate(Vector3.Zero, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
            t.DoScale(Vector3.One, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
            TubeBox.Shape(DragObjectCollider, Vector2.Zero, FootTubeIds.CapBox, enabled: false);
        }
        else if (CanOpenCap)
        {
            CanOpenCap = false;
            CapIndication?.SetActive(false);
            CapSound?.Play();
            if (GetComponent<Animator>() is { } clip) clip.enabled = true;
            if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        }
    }

    /// <summary>The tube is in its place: with a tray the cap's box moves to the cap and the tray goes; then the cap can be pressed.</summary>
    public void capEnable()
    {
        if (Tray.IsLive())
        {
            TubeBox.Shape(DragObjectCollider, capOffset, capSize, enabled: false);
            Tray.transform.DoLocalMoveX(FootTubeIds.TrayAwayX, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
        }
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        CapIndication?.SetActive(true);
        CanOpenCap = true;
    }

    /// <summary>The cap is off (the clip's event): the tube can be carried over the cream patches.</summary>
    public void SurgicalTubeActivation()
    {
        if (MainController is not null) MainController.enabled = true;
    }
}
