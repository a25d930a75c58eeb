using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Care;

/// <summary>
/// Passes the contacts of a dragged object's trigger to the tool that carries it, when the tool's
/// behaviour sits on another object (contacts reach only the collider's own object).
/// </summary>
public sealed class ContactRelay : Behaviour
{
    public DragTool? tool;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (tool.IsLive() && tool.enabled) tool.OnToolContact(other);
    }
}
