using TouchCare.Game.Face.FaceDust;
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// A painting tool (the soap). Press: sound, pressed look, offset to the pointer. Drag (every frame
/// while held): the tool follows the pointer; while its local position is inside the box bl..tr it
/// records the drawing point into a stroke, leaving the box ends the stroke. Release: back to where
/// it was pressed (to its rest, when it was pressed while still sliding in). The strokes are line renderers that act as masks of their mask group.
/// Awake takes the camera, Start takes the box corners.
/// </summary>
public class SoapMasking : Behaviour
{
    public Prefab line = null!;
    public GameObject lineParent = null!;
    public GameObject startingPoint = null!;
    public float startWidth = 1f, endWidth = 1f;
    public float threshold = 0.001f;
    public GameObject? lineDrawArea;
    public SpriteRenderer? toolSprite;
    public Transform bl = null!, tr = null!;

    /// <summary>The stroke being drawn (its points, line renderer and last point).</summary>
    protected readonly StrokeRecorder stroke = new();
    protected Camera? thisCamera;
    protected Vector3 offset;
    protected Vector3 _bl, _tr;
    protected bool initLine;
    public bool createLine;
    public Vector3 startPosition;
    public int counter;

    /// <summary>The open stroke, if any.</summary>
    public GameObject? CurrentLine => stroke.isDrawLine ? stroke.currLine : null;

    protected override void Awake() => thisCamera = Camera.main;

    protected override void Start()
    {
        _bl = bl.localPosition;
        _tr = tr.localPosition;
        createLine = false;
    }

    protected override void OnMouseDown()
    {
        var gm = GameManager.instance;
        var audio = FaceAudioManager.instance;
        if (counter == 0)
        {
            audio?.PlayButtonClick();
            IndicationManager.Instance?.StopIndication();
            ShowFirstPressHint(FaceDustIds.SoapDustHint);
            counter++;
        }
        audio?.Play(FaceDustIds.SoapSound);
        if (toolSprite is not null && gm?.faceActivities.faceDustActivity.faceDustSoapActivityData.soapSprite is { } pressed)
            toolSprite.sprite = pressed;
        if (!createLine) TakeOffset();
    }

    protected override void OnMouseDrag()
    {
        if (createLine) return;
        transform.position = PointerWorld() + offset;
        var p = transform.localPosition;
        if (p.X > _bl.X && p.X < _tr.X && p.Y > _bl.Y && p.Y < _tr.Y)
        {
            if (!initLine)
            {
                InitLine();
                initLine = true;
            }
            if (AddsPoints) DrawLine();
        }
        else
        {
            ResetLine();
            initLine = false;
        }
    }

    /// <summary>Whether a drag inside the box adds points to the stroke (a dry brush opens strokes but marks nothing).</summary>
    protected virtual bool AddsPoints => true;

    protected override void OnMouseUp()
    {
        FaceAudioManager.instance?.Stop(FaceDustIds.SoapSound);
        EndPress();
    }

    /// <summary>An advert (or the window losing the focus) takes the finger away: the press ends as a release.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && Pointer.Holds(gameObject)) OnMouseUp();
    }

    /// <summary>Back to the press position with no stroke open.</summary>
    protected void EndPress()
    {
        transform.localPosition = startPosition;
        ResetLine();
        initLine = false;
    }

    /// <summary>The first-press hint: the dirty-hair hand for that activity, else the hint by id.</summary>
    protected static void ShowFirstPressHint(string id)
    {
        var hints = IndicationManager.Instance;
        if (hints is null) return;
        if (GameManager.instance?.activityName == "Dirty Hair") hints.dirtyHairHandIndication?.SetActive(true);
        else hints.PlayIndication(id);
    }

    protected void TakeOffset()
    {
        offset = transform.position - PointerWorld();
        // A tool taken while it still slides in goes back to its rest, where its hint starts: the point of its
        // way where the press caught it is no place to stay.
        startPosition = GetComponents<Slide>().FirstOrDefault(s => s.tween is not null && s.id.EndsWith(ComeInSuffix))?.to ?? transform.localPosition;
    }

    /// <summary>How the id of a tool's slide onto the screen ends ("Hair Soap Come In").</summary>
    public const string ComeInSuffix = "Come In";

    /// <summary>The pointer as a world point at screen depth 10.</summary>
    protected Vector3 PointerWorld()
    {
        var cam = thisCamera.IsLive() ? thisCamera : Camera.main;
        var m = Input.mousePosition;
        if (cam is null) return ScreenMappingFallback(m);
        var w = cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, 10));
        return new Vector3(w.X, w.Y, 0);
    }

    private static Vector3 ScreenMappingFallback(Vector3 m)
    {
        var w = ScreenMapping.ScreenToWorld(new Vector2(m.X, m.Y));
        return new Vector3(w.X, w.Y, 0);
    }

    public void InitLine() => stroke.Begin(line, lineParent.transform, startingPoint.transform.position);

    public void DrawLine() => stroke.Record(startingPoint.transform.position, threshold, startWidth, endWidth);

    public void UpdateLine() => stroke.Refresh(startWidth, endWidth);

    public void ResetLine() => stroke.End();
}
