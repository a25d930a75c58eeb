using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Physics;

/// <summary>
/// Base of the 2D colliders. A collider takes part in contacts and queries while it is engaged (enabled,
/// on an active object, not destroyed): it joins the World's physics when it engages and leaves it at once
/// when it is disabled, its object is hidden or it is marked for destruction (its contacts then end with an
/// exit at the next fixed step). Its shape follows its transform's position, rotation and scale as drawn
/// (turns about x or y included); at zero world scale on an axis it is empty.
/// </summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger;
    public Vector2 offset;

    internal readonly Shape2D shape = new();
    /// <summary>Serial number given the first time the collider joins physics; orders pairs and ties.</summary>
    internal int id;
    internal bool registered;

    /// <summary>The live body on this object or the nearest parent that carries one, if any.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            if (owner is null) return null;
            for (var t = owner.transform; t is not null; t = t.parent)
                foreach (var c in t.gameObject.components)
                    if (c is Rigidbody2D rb && !rb.marked) return rb;
            return null;
        }
    }

    private Rigidbody2D? _body;
    private int _bodyStructure = -1;

    /// <summary>
    /// <see cref="attachedRigidbody"/> as the fixed step asks for it, every step for every collider: kept
    /// until the hierarchy changes (a body added or destroyed, an object moved to another parent).
    /// </summary>
    internal Rigidbody2D? StepBody()
    {
        if (owner is not { } go) return null;
        var now = go.world.Structure;
        if (_bodyStructure != now)
        {
            _body = attachedRigidbody;
            _bodyStructure = now;
        }
        return _body;
    }

    /// <summary>The world-space box around the collider's shape (zero when not attached).</summary>
    public Bounds bounds
    {
        get
        {
            if (owner is null) return default;
            RefreshShape();
            return Bounds.FromMinMax(shape.Min, shape.Max);
        }
    }

    /// <summary>True when this enabled collider covers the world point.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!engaged || marked) return false;
        RefreshShape();
        return shape.Contains(point);
    }

    /// <summary>True when both colliders are enabled and their shapes overlap now.</summary>
    public bool IsTouching(Collider2D other)
    {
        if (!engaged || marked || !other.engaged || other.marked) return false;
        RefreshShape();
        other.RefreshShape();
        return shape.Overlaps(other.shape);
    }

    private bool _shapeBuilt;
    private int _shapePose;

    /// <summary>
    /// Takes the world shape, unless it was built at the transform's present pose from the same measures
    /// (<see cref="SameMeasures"/>): every fixed step takes every collider's shape while a tool is about,
    /// and most of them (a hand's bubbles, its black heads) stand still.
    /// </summary>
    internal void RefreshShape()
    {
        var t = transform;
        if (_shapeBuilt && _shapePose == t.pose && SameMeasures()) return;
        // Turns about x or y narrow the shape as they narrow the drawing: boxes and polygons follow the
        // projected matrix, circles and capsules its projected axis lengths.
        var s = t.lossyScale;
        var m = t.localToWorldMatrix;
        _shapeBuilt = true;
        _shapePose = t.pose;
        KeepMeasures();
        // Flattened to nothing (dirt layers and plugs grow from scale 0): no contacts, no presses.
        if (s.X == 0 || s.Y == 0) { shape.SetEmpty(m.Translation); return; }
        BuildShape(shape, m, t.projectedScale);
    }

    /// <summary>Whether the collider's own measures are those its shape was last built from; never, unless a kind keeps them.</summary>
    internal virtual bool SameMeasures() => false;

    /// <summary>Keeps the measures the shape is being built from.</summary>
    internal virtual void KeepMeasures() { }

    /// <summary>Writes the world-space shape for the transform matrix <paramref name="m"/>.</summary>
    internal abstract void BuildShape(Shape2D into, Matrix3x2 m, Vector2 absScale);

    internal override void EngineEngage() => owner?.world.Physics.Register(this);
    internal override void EngineDisengage() => owner?.world.Physics.Unregister(this);
    internal override void EngineMarked() => owner?.world.Physics.Unregister(this);

    /// <summary>The local rectangle of the object's sprite (centre offset and size), if it has one.</summary>
    internal bool TrySpriteRect(out Vector2 centre, out Vector2 size)
    {
        centre = default; size = default;
        var sr = owner?.GetComponent<Rendering.SpriteRenderer>();
        if (sr?.sprite is not { } sprite) return false;
        size = sprite.size;
        centre = new Vector2((0.5f - sprite.pivot.X) * size.X, (0.5f - sprite.pivot.Y) * size.Y);
        return true;
    }

    internal static void WriteRect(Shape2D into, Matrix3x2 m, Vector2 centre, Vector2 size)
    {
        var h = size * 0.5f;
        into.SetPolygon(4);
        into.Points[0] = Vector2.Transform(centre + new Vector2(-h.X, -h.Y), m);
        into.Points[1] = Vector2.Transform(centre + new Vector2(h.X, -h.Y), m);
        into.Points[2] = Vector2.Transform(centre + new Vector2(h.X, h.Y), m);
        into.Points[3] = Vector2.Transform(centre + new Vector2(-h.X, h.Y), m);
        into.FinishPolygon();
    }
}
