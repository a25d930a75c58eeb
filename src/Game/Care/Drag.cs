using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care;

/// <summary>
/// Base of the tools the player drags by their pivot. Press: remembers where the tool was. Drag (every
/// frame while held): keeps the tool's pivot under the pointer, moving it in its parent's space, so the
/// tool's own turn and its parent's place, turn and scale never pull it off the finger. Release: puts it back where it was pressed
/// (or, pressed while it slid, where the slide was taking it).
/// A tool armed while the player still holds the press that went to it (a step re-arms it mid-stroke)
/// takes that press over from its first update: it follows the pointer on and the release ends its
/// drag as a release of its own press would.
/// </summary>
public class Drag : Behaviour
{
    public bool isDragging;
    public Vector3 startPosition;
    private bool _lookedForHeldPress, _followsHeldPress;

    protected override void Update()
    {
        if (!_lookedForHeldPress)
        {
            _lookedForHeldPress = true;
            if (!isDragging && Pointer.Holds(gameObject))
            {
                isDragging = true;
                startPosition = ReturnPlace();
                _followsHeldPress = true;
            }
        }
        if (!_followsHeldPress) return;
        // The engine sends this press's drag and release to the parts that took it, not to this one.
        if (Input.GetMouseButton(0)) OnMouseDrag();
        else
        {
            _followsHeldPress = false;
            OnMouseUp();
        }
    }

    protected override void OnMouseDown()
    {
        isDragging = true;
        startPosition = ReturnPlace();
    }

    /// <summary>
    /// Where the release will put the tool: where it is now, or, when it is sliding (<see cref="Slide"/>), where
    /// the slide takes it; a tool taken on its way onto the screen would otherwise go back off it for good.
    /// </summary>
    private Vector3 ReturnPlace()
    {
        foreach (var slide in GetComponents<Slide>())
            if (slide.tween is { IsComplete: false }) return slide.to;
        return transform.localPosition;
    }

    protected override void OnMouseDrag()
    {
        if (!isDragging || Camera.main is not { } cam) return;
        var world = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition.X, Input.mousePosition.Y, 0));
        // The finger's point in the parent's space, so a turned, scaled or re-parented tool stays under it.
        var onParent = transform.parent is { } parent ? parent.InverseTransformPoint(world) : world;
        transform.localPosition = transform.localPosition with { X = onParent.X, Y = onParent.Y };
    }

    /// <summary>An advert (or the window losing the focus) takes the finger away: the drag ends as a release.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus || !isDragging) return;
        _followsHeldPress = false;
        OnMouseUp();
    }

    protected override void OnMouseUp()
    {
        if (!isDragging) return;
        isDragging = false;
        transform.localPosition = startPosition;
    }
}
