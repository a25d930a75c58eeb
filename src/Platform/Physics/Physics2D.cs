using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Physics;

/// <summary>
/// Static queries over the current World's enabled colliders (triggers included). Lists come topmost first
/// (see <see cref="TopmostOrder"/>: higher sorting layer, then higher order, then smaller z); single answers
/// are the topmost. Masks select object layers: bit n = layer n.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;
    /// <summary>Layer 2: objects the pointer passes through.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    private static PhysicsWorld Physics => World.Current.Physics;

    public static Vector2 gravity { get => Physics.Gravity; set => Physics.Gravity = value; }

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => First(Physics.OverlapPointAll(point, layerMask));
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) => Physics.OverlapPointAll(point, layerMask);

    /// <summary>Colliders overlapping the axis-aligned rectangle with opposite corners a and b.</summary>
    public static Collider2D? OverlapArea(Vector2 pointA, Vector2 pointB, int layerMask = AllLayers) => First(Physics.OverlapAreaAll(pointA, pointB, layerMask));
    public static Collider2D[] OverlapAreaAll(Vector2 pointA, Vector2 pointB, int layerMask = AllLayers) => Physics.OverlapAreaAll(pointA, pointB, layerMask);

    public static Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask = AllLayers) => First(Physics.OverlapCircleAll(centre, radius, layerMask));
    public static Collider2D[] OverlapCircleAll(Vector2 centre, float radius, int layerMask = AllLayers) => Physics.OverlapCircleAll(centre, radius, layerMask);

    private static Collider2D? First(Collider2D[] all) => all.Length > 0 ? all[0] : null;
}
