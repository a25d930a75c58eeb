using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Tools;

/// <summary>
/// Base of the face tools the player drags. Press: remembers where the tool was. Drag (every frame
/// while held): keeps the tool under the pointer. Release: puts it back where it was pressed.
/// A release without a press of this behaviour (it was armed mid-hold) moves nothing.
/// </summary>
public class Drag : Behaviour
{
    public bool isDragging;
    public Vector3 startPosition;

    protected override void OnMouseDown()
    {
        isDragging = true;
        startPosition = transform.localPosition;
    }

    protected override void OnMouseDrag()
    {
        if (!isDragging || Camera.main is not { } cam) return;
        var world = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition.X, Input.mousePosition.Y, 0));
        var local = transform.localPosition;
        transform.Translate(new Vector3(world.X - local.X, world.Y - local.Y, 0), true);
    }

    protected override void OnMouseUp()
    {
        if (!isDragging) return;
        isDragging = false;
        transform.localPosition = startPosition;
    }
}
