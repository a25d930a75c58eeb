using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Platform.Input;

/// <summary>
/// Pointer events on colliders (frame step 3, after the UI). Left button only:
///  - the frame it goes down (and the UI did not take the press), the pointer is turned into a world point
///    with the main camera and the topmost enabled collider there (triggers included, the "Ignore Raycast"
///    layer 2 excluded) whose object has an enabled behaviour with a pointer handler is picked; those
///    behaviours get OnMouseDown (Start first, if due) and are remembered;
///  - every later frame while held, the remembered behaviours get OnMouseDrag, wherever the pointer is and
///    even when it does not move;
///  - the frame it goes up, they get OnMouseUp, wherever the pointer is.
/// Behaviours that are disabled, hidden or destroyed get nothing from then on; behaviours added after the
/// press get nothing from it. A press the UI took starts nothing here.
/// Hover: the topmost collider under the pointer whose object has OnMouseEnter/OnMouseExit gets
/// OnMouseEnter when the pointer comes over it and OnMouseExit when it leaves (or the UI covers it).
/// </summary>
public sealed class PointerEvents
{
    private static readonly Func<Collider2D, bool> HasPressHandler = c => HasHandler(c, hover: false);
    private static readonly Func<Collider2D, bool> HasHoverHandler = c => HasHandler(c, hover: true);

    private readonly World _world;
    private readonly List<Behaviour> _pressed = new();
    private readonly List<Behaviour> _hovered = new();
    private readonly List<Behaviour> _buffer = new();
    private Collider2D? _hoverCollider;

    internal PointerEvents(World world) => _world = world;

    /// <summary>The collider the current press went to, while the button is held.</summary>
    public Collider2D? PressedCollider { get; private set; }

    internal void Dispatch(bool uiConsumed)
    {
        var input = _world.Input;
        if (input.GetButtonDown(0))
        {
            _pressed.Clear();
            PressedCollider = null;
            if (!uiConsumed) Press(ScreenMapping.ScreenToWorld(input.PointerPosition));
        }
        else if (input.GetButton(0))
        {
            Send(_pressed, static b => b.OnMouseDrag());
        }
        else if (input.GetButtonUp(0))
        {
            Send(_pressed, static b => b.OnMouseUp());
            _pressed.Clear();
            PressedCollider = null;
        }
        Hover(uiConsumed);
    }

    private void Press(Vector2 world)
    {
        var hit = _world.Physics.PickTopmost(world, Physics2D.DefaultRaycastLayers, HasPressHandler);
        if (hit?.owner is not { } go) return;
        PressedCollider = hit;
        Collect(go, hover: false, _pressed);
        Send(_pressed, static b => b.OnMouseDown());
    }

    private void Hover(bool uiConsumed)
    {
        Collider2D? over = null;
        if (!uiConsumed && _world.Input.PointerPresent && AnyHoverHandler())
            over = _world.Physics.PickTopmost(ScreenMapping.ScreenToWorld(_world.Input.PointerPosition), Physics2D.DefaultRaycastLayers, HasHoverHandler);
        if (over == _hoverCollider && (over is null || Active(over))) return;
        Send(_hovered, static b => b.OnMouseExit());
        _hovered.Clear();
        _hoverCollider = over;
        if (over?.owner is not { } go) return;
        Collect(go, hover: true, _hovered);
        Send(_hovered, static b => b.OnMouseEnter());
    }

    private bool AnyHoverHandler()
    {
        if (_world.HoverBehaviours == 0) return false;
        var all = _world.Physics.Colliders;
        for (var i = 0; i < all.Count; i++)
            if (HasHandler(all[i], hover: true)) return true;
        return false;
    }

    private static bool Active(Collider2D c) => c.engaged && !c.marked;

    private static bool HasHandler(Collider2D c, bool hover)
    {
        if (c.owner is not { } go) return false;
        foreach (var comp in go.components)
            if (comp is Behaviour { engaged: true, marked: false } b && (hover ? b.traits.HasPointerHover : b.traits.HasPointer)) return true;
        return false;
    }

    private static void Collect(GameObject go, bool hover, List<Behaviour> into)
    {
        foreach (var comp in go.components)
            if (comp is Behaviour { engaged: true, marked: false } b && (hover ? b.traits.HasPointerHover : b.traits.HasPointer)) into.Add(b);
    }

    private void Send(List<Behaviour> targets, Action<Behaviour> call)
    {
        // A handler may press, hide or destroy things: work on a copy and check each target at its turn.
        _buffer.Clear();
        _buffer.AddRange(targets);
        foreach (var b in _buffer)
        {
            if (!b.engaged || b.marked) continue;
            _world.EnsureStarted(b);
            if (!b.engaged || b.marked) continue;
            try { call(b); }
            catch (Exception ex) { _world.Report(ex, b); }
        }
        _buffer.Clear();
    }
}
