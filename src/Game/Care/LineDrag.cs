using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>What one use of the line drag does differently from another.</summary>
/// <param name="BottomLeft">The name of the box's bottom-left marker, a child of the drawing area.</param>
/// <param name="TopRight">The name of the box's top-right marker.</param>
/// <param name="SoundInsideOnly">The drawing sound runs only while the tool is inside the box (else from the press to the release).</param>
/// <param name="ReleaseSeconds">How long the tool takes to settle into its release pose (0: at once).</param>
/// <param name="ReleaseEase">The ease of that move.</param>
/// <param name="ReleaseTurnsAndScales">The release pose also sets the tool's turn and size (else only its place).</param>
/// <param name="VibratesPerLine">Each line begun gives a light vibration.</param>
/// <param name="PressStopsMoves">A press on the tool stops the moves it is making (else they go on under the finger).</param>
public sealed record LineDragSettings(string BottomLeft = "BL", string TopRight = "TR", bool SoundInsideOnly = true,
    float ReleaseSeconds = 1f, Ease ReleaseEase = Eases.Default, bool ReleaseTurnsAndScales = true,
    bool VibratesPerLine = true, bool PressStopsMoves = true);

/// <summary>
/// A tool pressed and moved by the finger that draws a line while it lies inside a box. A press on the
/// tool stops its moves and keeps its distance to the finger; while the press lasts the tool follows the
/// finger, and while its local position lies strictly inside the box of the two markers
/// (<see cref="LineDragSettings"/>) the point <see cref="startingPoint"/> draws: entering the box begins a
/// line (a light vibration, the sound), every frame adds the point when it has moved more than
/// <see cref="threshold"/>, leaving the box ends the line. The lines are strokes (<see cref="StrokePainter"/>);
/// only the new points of a line are written each frame. Release: the tool settles into its release pose.
/// An advert (or the window losing the focus) takes the finger away: the press ends as a release.
/// </summary>
public abstract class LineDrag : Behaviour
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

    /// <summary>Where the tool settles when the finger lets go.</summary>
    public Vector3 releasePosition;
    public float releaseRotation;
    public float releaseScale = 1f;

    /// <summary>Runs when the finger has let go, after the tool has set off for its release pose.</summary>
    public Action? Released;

    private readonly StrokeRecorder _stroke = new();

    public abstract LineDragSettings Settings { get; }
    /// <summary>The sound of the drawing, when the tool has one.</summary>
    protected abstract AudioSource? DrawSound { get; }

    public List<Vector3> linePoints => _stroke.linePoints;
    public LineRenderer? lineRenderer => _stroke.lineRenderer;
    public int lineCount => _stroke.lineCount;
    public Vector3 lastPos => _stroke.lastPos;
    public GameObject? currLine => _stroke.currLine;
    public bool isDrawLine => _stroke.isDrawLine;

    protected override void Start()
    {
        if (!HasArea) return;
        BL = lineDrawArea.transform.Find(Settings.BottomLeft)!.localPosition;
        TR = lineDrawArea.transform.Find(Settings.TopRight)!.localPosition;
    }

    private bool HasArea => lineDrawArea is not null && line is not null;

    /// <summary>Whether a local position lies strictly inside the drawing box (on its border is outside).</summary>
    public bool Inside(Vector3 p) => HasArea && p.X > BL.X && p.X < TR.X && p.Y > BL.Y && p.Y < TR.Y;

    protected override void OnMouseDown()
    {
        if (Settings.PressStopsMoves) Tweens.Kill(transform);
        offset = transform.position - DragTool.PointerWorld();
        if (!Settings.SoundInsideOnly) PlaySound();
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
                if (Settings.VibratesPerLine) VibrationManager.instance?.VibrateLight();
                PlaySound();
            }
            _stroke.Record(startingPoint.transform.position, threshold, startWidth, endWidth);
        }
        else
        {
            _stroke.End();
            initLine = false;
            if (Settings.SoundInsideOnly) DrawSound?.Stop();
            else PlaySound();
        }
    }

    protected override void OnMouseUp()
    {
        var s = Settings;
        if (s.ReleaseSeconds <= 0)
        {
            Tweens.Kill(transform);
            transform.localPosition = releasePosition;
            if (s.ReleaseTurnsAndScales)
            {
                transform.localScale = new Vector3(releaseScale, releaseScale, releaseScale);
                transform.localEulerAngles = new Vector3(0, 0, releaseRotation);
            }
        }
        else
        {
            transform.DoLocalMove(releasePosition, s.ReleaseSeconds).SetEase(s.ReleaseEase);
            if (s.ReleaseTurnsAndScales)
            {
                transform.DoScale(releaseScale, s.ReleaseSeconds).SetEase(s.ReleaseEase);
                transform.DoLocalRotate(new Vector3(0, 0, releaseRotation), s.ReleaseSeconds).SetEase(s.ReleaseEase);
            }
        }
        _stroke.End();
        initLine = false;
        DrawSound?.Stop();
        Released?.Invoke();
    }

    private void PlaySound()
    {
        if (DrawSound is { isPlaying: false } sound) sound.Play();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && Pointer.Holds(gameObject)) OnMouseUp();
    }
}
