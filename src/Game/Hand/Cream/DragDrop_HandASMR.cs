using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The cream tube's line drawing (switched on when the tube is taken). A press on the tube stops its
/// moves and keeps its distance to the finger; while the press lasts the tube follows the finger, and
/// while the tube's local position lies strictly inside the box of the "BL" and "TR" markers its
/// nozzle draws a line of cream: entering the box begins a line (a light vibration, the squeeze
/// sound), every frame adds the nozzle's point when it has moved more than <see cref="threshold"/>,
/// leaving the box ends the line and the sound. The lines are mask strokes (<see cref="StrokePainter"/>)
/// that reveal the cream picture where they pass; only the new points of a line are written each
/// frame. Release: the tube settles into its release pose in 1 s.
/// </summary>
public sealed class DragDrop_HandASMR : Behaviour
{
    public Prefab line = null!;
    public GameObject lineParent = null!;
    public GameObject startingPoint = null!;
    public float startWidth = 1f, endWidth = 1f;
    public float threshold = 0.001f;
    public GameObject lineDrawArea = null!;
    public Vector3 offset;
    public Vector3 BL, TR;
    public bool initLine;
    public AudioSource? creamApplySound;

    /// <summary>Where the tube settles when the finger lets go (its template may give the tube its own pose).</summary>
    public Vector3 releasePosition = CreamIds.ReleasePosition;
    public float releaseRotation = CreamIds.FrontTakenRotation;
    public float releaseScale = CreamIds.TakenScale;

    private readonly StrokeRecorder _stroke = new();

    public List<Vector3> linePoints => _stroke.linePoints;
    public LineRenderer? lineRenderer => _stroke.lineRenderer;
    public int lineCount => _stroke.lineCount;
    public Vector3 lastPos => _stroke.lastPos;
    public GameObject? currLine => _stroke.currLine;
    public bool isDrawLine => _stroke.isDrawLine;

    protected override void Start()
    {
        BL = lineDrawArea.transform.Find(CreamIds.BL)!.localPosition;
        TR = lineDrawArea.transform.Find(CreamIds.TR)!.localPosition;
    }

    /// <summary>Whether a local position lies strictly inside the drawing box (on its border is outside).</summary>
    public bool Inside(Vector3 p) => p.X > BL.X && p.X < TR.X && p.Y > BL.Y && p.Y < TR.Y;

    protected override void OnMouseDown()
    {
        Tweens.Kill(transform);
        offset = transform.position - DragTool.PointerWorld();
    }

    protected override void OnMouseDrag()
    {
        transform.position = DragTool.PointerWorld() + offset;
        if (Inside(transform.localPosition))
        {
            if (!initLine)
            {
                _stroke.Begin(line, lineParent.transform, startingPoint.transform.position);
                initLine = true;
                VibrationManager.instance?.VibrateLight();
                if (creamApplySound is { isPlaying: false }) creamApplySound.Play();
            }
            _stroke.Record(startingPoint.transform.position, threshold, startWidth, endWidth);
        }
        else
        {
            _stroke.End();
            initLine = false;
            creamApplySound?.Stop();
        }
    }

    protected override void OnMouseUp()
    {
        transform.DoLocalMove(releasePosition, CreamIds.PoseSeconds);
        transform.DoScale(releaseScale, CreamIds.PoseSeconds);
        transform.DoLocalRotate(new Vector3(0, 0, releaseRotation), CreamIds.PoseSeconds);
        _stroke.End();
        initLine = false;
        creamApplySound?.Stop();
    }

    /// <summary>An advert (or the window losing the focus) takes the finger away: the press ends as a release.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && Pointer.Holds(gameObject)) OnMouseUp();
    }
}
