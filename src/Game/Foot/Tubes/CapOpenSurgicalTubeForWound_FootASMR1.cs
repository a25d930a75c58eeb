using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The capped cream tube for a wound. Start: the tray slides in and then the tap hint shows on the tube. A
/// press takes the tube off the tray (to the tray's parent) and brings it to its place in 1 s, where its cap
/// can be pressed once the tray has gone; the cap's press plays the opening clip, whose event
/// (<see cref="SurgicalTubeActivation"/>) gives the tube to the line drag (<see cref="MainController"/>) and
/// starts the count of the wound's points (<see cref="TubeCompletionCheck_FootASMR"/>). The last point sends the
/// tube away (<see cref="MoveAway"/>) and shows the wound tissue; a template with no tissue after the tube
/// ends its activity there. Awake: the first live tube wins.
/// </summary>
public sealed class CapOpenSurgicalTubeForWound_FootASMR1 : Behaviour
{
    public static CapOpenSurgicalTubeForWound_FootASMR1? Instance;

    public bool MoveFromtray = true;
    public bool CanOpenCap;
    public GameObject? Tray;
    public GameObject? Tube;
    public GameObject? MainTube;
    public GameObject? TubeCollisionCheck;
    public GameObject? Tissue;
    public BoxCollider2D? DragObjectCollider;
    public GameObject? CapOpenHandIndication, TrayOnHand;
    public AudioSource? CapOpenSound, TraySound;
    public DragDrop2D_FootASMR? MainController;
    /// <summary>The box the cap is pressed in once the tube is in its place (scene data: the cap, or the whole tube).</summary>
    public Vector2 capBoxOffset = Vector2.Zero, capBoxSize = FootTubeIds.CapBox;

    /// <summary>The sweep from the tube at rest over every check point, shown from the first point covered until the last.</summary>
    public GameObject? creamSweep;

    private bool _away;

    protected override void Awake() => DragTool.FirstLive(ref Instance, this);

    protected override void Start()
    {
        DragObjectCollider = GetComponent<BoxCollider2D>();
        if (Tray.IsLive()) this.Care().Tray.SlideIn(Tray.transform, FootTray.Y, () => { if (MoveFromtray) TrayOnHand?.SetActive(true); });
        if (MainController is not null) MainController.Released = Released;
    }

    protected override void OnMouseDown()
    {
        if (MoveFromtray && Tube is not null)
        {
            TrayOnHand?.SetActive(false);
            TraySound?.Play();
            if (Tube.transform.parent?.parent is { } grandparent) Tube.transform.SetParent(grandparent, true);
            MoveFromtray = false;
            Tube.transform.DoLocalMove(Vector3.Zero, FootTubeIds.MoveSeconds).SetEase(Ease.Linear).OnComplete(capEnable);
            Tube.transform.DoScale(Vector3.One, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
            TubeBox.Shape(DragObjectCollider, capBoxOffset, capBoxSize, enabled: false);
        }
        else if (CanOpenCap)
        {
            CanOpenCap = false;
            CapOpenHandIndication?.SetActive(false);
            CapOpenSound?.Play();
            if (GetComponent<Animator>() is { } clip) clip.enabled = true;
            if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        }
    }

    /// <summary>The tube is in its place: the cap can be pressed, and the tray goes.</summary>
    public void capEnable()
    {
        CapOpenHandIndication?.SetActive(true);
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        if (Tray.IsLive()) Tray.transform.DoLocalMoveX(FootTubeIds.TrayAwayX, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
        CanOpenCap = true;
    }

    /// <summary>The cap is off (the clip's event): the tube draws and its nozzle counts.</summary>
    public void SurgicalTubeActivation()
    {
        if (MainTube?.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        if (MainController is not null) MainController.enabled = true;
        TubeCollisionCheck?.SetActive(true);
    }

    /// <summary>A check point was creamed.</summary>
    public void PointCovered() => CreamHints.Covered(MainController, creamSweep);

    private void Released()
    {
        if (!_away) CreamHints.Released(creamSweep);
    }

    /// <summary>The wound is creamed: the tube stops drawing and leaves, and the wound tissue comes.</summary>
    public void MoveAway()
    {
        if (_away) return;
        _away = true;
        if (MainController.IsLive())
        {
            if (MainController.DragIndication.IsLive()) MainController.DragIndication.SetActive(false);
            if (MainController.DragIndicationInfinity.IsLive()) MainController.DragIndicationInfinity.SetActive(false);
            CreamHints.Hide(creamSweep);
            MainController.DragSound?.Stop();
            if (MainController.GetComponent<AudioSource>() is { } source) Destroy(source);
            Destroy(MainController);
        }
        if (MainTube is null) return;
        Tweens.Kill(MainTube.transform);
        MainTube.transform.DoLocalMoveX(FootTubeIds.WoundTubeAwayX, FootTubeIds.MoveSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The wound tissue takes over when the template has one; otherwise the tube was the activity's last step.
            if (Tissue is not null) Tissue.SetActive(true);
            else ActivityDirector.Current?.EndActivity();
        });
    }
}
