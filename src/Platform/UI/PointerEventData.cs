using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>One press of the pointer as the UI sees it, passed to every UI handler of that press.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position now, in virtual screen pixels.</summary>
    public Vector2 position;
    /// <summary>Movement since the last frame, in virtual screen pixels.</summary>
    public Vector2 delta;
    /// <summary>Where the press began.</summary>
    public Vector2 pressPosition;
    public int button;
    /// <summary>The object that got the press (the pointer-down handler's object, else the object hit).</summary>
    public GameObject? pointerPress;
    /// <summary>The object that got the drag, if any.</summary>
    public GameObject? pointerDrag;
    /// <summary>The object first hit at the press.</summary>
    public GameObject? pointerCurrentRaycast;
    public bool dragging;
    /// <summary>Cleared by a potential-drag handler that wants its drag at once (sliders).</summary>
    public bool useDragThreshold = true;
    /// <summary>Game-clock real time of the press.</summary>
    public float clickTime;
    /// <summary>False once the press turned into a drag: no click at the release.</summary>
    public bool eligibleForClick;
}
