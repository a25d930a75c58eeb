using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The foot's line drag (see <see cref="LineDrag"/>), on the cream tubes and the razor: the tool follows
/// the finger at once (a move it is making goes on), its nozzle draws inside the box of the "BL" and "TR"
/// markers, and the drag sound runs from the first move to the release, inside the box or not; no
/// vibration per stroke. Release: back to local (0, 0, 0) in 0.5 s, linear, whatever its parent. First
/// frame: the drag hint shows (when there is one); a press hides the rubbing hint, a release the drag hint.
/// <see cref="create_line"/> is cleared on the first frame and never set again; while set, the finger does nothing.
/// </summary>
public sealed class DragDrop2D_FootASMR : LineDrag
{
    public static LineDragSettings Foot => new(FootTubeIds.BL, FootTubeIds.TR, SoundInsideOnly: false, ReleaseSeconds: FootTubeIds.ReleaseSeconds,
        ReleaseEase: Ease.Linear, ReleaseTurnsAndScales: false, VibratesPerLine: false, PressStopsMoves: false);

    public AudioSource? DragSound;
    public GameObject? DragIndication, DragIndicationInfinity;
    public Camera? thisCamera;
    public bool create_line = true;

    public override LineDragSettings Settings => Foot;
    protected override AudioSource? DrawSound => DragSound;

    protected override void Awake() => thisCamera = Camera.main;

    protected override void Start()
    {
        base.Start();
        create_line = false;
        if (DragIndication.IsLive()) DragIndication.SetActive(true);
    }

    protected override void OnMouseDown()
    {
        if (create_line) return;
        if (DragIndicationInfinity.IsLive()) DragIndicationInfinity.SetActive(false);
        base.OnMouseDown();
    }

    protected override void OnMouseDrag()
    {
        if (create_line) return;
        base.OnMouseDrag();
    }

    protected override void OnMouseUp()
    {
        if (create_line) return;
        if (DragIndication.IsLive()) DragIndication.SetActive(false);
        base.OnMouseUp();
    }
}
