using System.Numerics;
using System.Runtime.InteropServices;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Physics;

/// <summary>
/// 2D colliders, bodies and contacts of one World. Each fixed step (World frame step 4, after FixedUpdate):
///  1. bodies move (gravity, forces, velocity);
///  2. every enabled collider's world shape is taken and overlapping pairs are found. A pair counts only
///     when at least one side has a body (on its object or a parent) and the two sides do not share a body;
///     it is a trigger pair when at least one collider is a trigger, a collision pair otherwise;
///  3. the step's events are collected, then dispatched: first the exits (pairs that ended because a
///     collider was disabled, hidden or destroyed since the last step, in that order; then pairs whose
///     overlap ended, by pair), then enter or stay for every overlapping pair, by pair (the lower collider
///     serial first). Collision pairs get enter and exit only.
/// A pair is skipped when, at its turn, one of its colliders is no longer enabled or was taken out of
/// physics earlier in the same dispatch; colliders that join during the dispatch take part from the next
/// step. Both sides receive each event: every enabled behaviour on the collider's own object, with the
/// other collider; never also the object holding the body, so a tool does not hear its check child's
/// contacts. A collider whose world scale is zero on an axis is empty: it meets nothing and no query or
/// press finds it (layers that grow from scale 0 join once they have a size).
/// </summary>
public sealed class PhysicsWorld
{
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    private readonly World _world;
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly Dictionary<long, Contact2D> _contacts = new();
    private readonly List<Contact2D> _pendingExits = new();
    private readonly List<Contact2D> _exits = new();
    private readonly List<Contact2D> _current = new();
    private readonly List<long> _scratchKeys = new();
    private readonly List<Behaviour> _targets = new();
    private readonly List<TopmostOrder> _ranked = new();
    private readonly Shape2D _queryShape = new();
    private Collider2D[] _sorted = Array.Empty<Collider2D>();
    private Rigidbody2D?[] _sortedBodies = Array.Empty<Rigidbody2D?>();
    private readonly List<int> _withBody = new();
    private int _nextId;
    private int _step;

    internal PhysicsWorld(World world) => _world = world;

    public Vector2 Gravity { get; set; } = DefaultGravity;

    /// <summary>Enabled colliders, in the order they joined.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    // ---- membership ----------------------------------------------------------------------

    internal void Register(Collider2D c)
    {
        if (c.registered || c.marked) return;
        c.registered = true;
        if (c.id == 0) c.id = ++_nextId;
        _colliders.Add(c);
    }

    /// <summary>Takes a collider out at once; its pairs end, and those that had entered owe an exit.</summary>
    internal void Unregister(Collider2D c)
    {
        if (!c.registered) return;
        c.registered = false;
        _colliders.Remove(c);
        _scratchKeys.Clear();
        foreach (var (key, contact) in _contacts)
            if (contact.A == c || contact.B == c) _scratchKeys.Add(key);
        _scratchKeys.Sort();
        foreach (var key in _scratchKeys)
        {
            var contact = _contacts[key];
            _contacts.Remove(key);
            contact.Live = false;
            if (contact.Entered) _pendingExits.Add(contact);
        }
    }

    internal void Register(Rigidbody2D b)
    {
        if (b.registered || b.marked) return;
        b.registered = true;
        _bodies.Add(b);
    }

    internal void Unregister(Rigidbody2D b)
    {
        if (!b.registered) return;
        b.registered = false;
        _bodies.Remove(b);
    }

    // ---- the fixed step --------------------------------------------------------------------

    internal void Step(float dt)
    {
        _step++;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            try { b.Integrate(dt, Gravity); }
            catch (Exception ex) { _world.Report(ex, null); }
        }
        FindPairs();
        CollectEvents();
        Dispatch();
    }

    /// <summary>
    /// Finds this step's overlapping pairs. Only a collider with a body can be in a pair: with no body about
    /// no shape is even taken. A few bodies among many colliders (a tool over a hand covered in bubbles) are
    /// each tried against every other collider; more of them go through the sweep over all the colliders
    /// sorted by their left edge. Both test a pair alike: the one further left first (see
    /// <see cref="ByMinX"/>), skipped when the other starts right of its end; and the order pairs are found
    /// in does not matter, as their events go out by pair.
    /// </summary>
    private void FindPairs()
    {
        var n = _colliders.Count;
        if (_sorted.Length < n) { _sorted = new Collider2D[n * 2]; _sortedBodies = new Rigidbody2D?[n * 2]; }
        _withBody.Clear();
        for (var i = 0; i < n; i++)
            if (_colliders[i].StepBody() is not null) _withBody.Add(i);
        if (_withBody.Count == 0) return;
        for (var i = 0; i < n; i++) _colliders[i].RefreshShape();
        if (_withBody.Count <= BitOperations.Log2((uint)n)) PairBodiesWithAll(n);
        else Sweep(n);
    }

    /// <summary>Each collider with a body against every other collider; two bodies' colliders meet once, from the one that joined later.</summary>
    private void PairBodiesWithAll(int n)
    {
        foreach (var ia in _withBody)
        {
            var a = _colliders[ia];
            var ba = a.StepBody();
            for (var ib = 0; ib < n; ib++)
            {
                var b = _colliders[ib];
                var bb = b.StepBody();
                if (ib == ia || bb is not null && ib > ia || ba == bb) continue;
                var (left, right) = ByMinX(a, b) < 0 ? (a, b) : (b, a);
                if (right.shape.Min.X > left.shape.Max.X) continue;
                if (left.shape.Overlaps(right.shape)) Touching(a, b);
            }
        }
    }

    private void Sweep(int n)
    {
        for (var i = 0; i < n; i++) _sorted[i] = _colliders[i];
        _sorted.AsSpan(0, n).Sort(ByMinX);
        for (var i = 0; i < n; i++) _sortedBodies[i] = _sorted[i].StepBody();
        for (var i = 0; i < n; i++)
        {
            var a = _sorted[i];
            var ba = _sortedBodies[i];
            for (var j = i + 1; j < n; j++)
            {
                var b = _sorted[j];
                if (b.shape.Min.X > a.shape.Max.X) break;
                var bb = _sortedBodies[j];
                if (ba is null && bb is null) continue;
                if (ba == bb) continue;
                if (a.shape.Overlaps(b.shape)) Touching(a, b);
            }
        }
        Array.Clear(_sorted, 0, n);
        Array.Clear(_sortedBodies, 0, n);
    }

    private void Touching(Collider2D a, Collider2D b)
    {
        var (lo, hi) = a.id < b.id ? (a, b) : (b, a);
        var key = ((long)lo.id << 32) | (uint)hi.id;
        if (!_contacts.TryGetValue(key, out var contact))
        {
            contact = new Contact2D { A = lo, B = hi, Key = key };
            _contacts.Add(key, contact);
        }
        // The trigger flag may change between steps; the pair keeps the kind it entered with.
        if (!contact.Entered) contact.Trigger = lo.isTrigger || hi.isTrigger;
        contact.SeenStep = _step;
    }

    private void CollectEvents()
    {
        _exits.Clear();
        _current.Clear();
        _exits.AddRange(_pendingExits);
        _pendingExits.Clear();
        var firstEnded = _exits.Count;
        foreach (var (key, contact) in _contacts)
        {
            if (contact.SeenStep == _step) { _current.Add(contact); continue; }
            _contacts.Remove(key);
            contact.Live = false;
            if (contact.Entered) _exits.Add(contact);
        }
        // Cached comparisons over spans: sorting allocates nothing per step.
        CollectionsMarshal.AsSpan(_exits)[firstEnded..].Sort(ByKey);
        CollectionsMarshal.AsSpan(_current).Sort(ByKey);
    }

    private void Dispatch()
    {
        foreach (var c in _exits)
        {
            Deliver(c.Trigger ? Kind.TriggerExit : Kind.CollisionExit, c.A, c.B);
            Deliver(c.Trigger ? Kind.TriggerExit : Kind.CollisionExit, c.B, c.A);
        }
        foreach (var c in _current)
        {
            if (!c.Live || !Active(c.A) || !Active(c.B)) continue;
            Kind kind;
            if (!c.Entered) { c.Entered = true; kind = c.Trigger ? Kind.TriggerEnter : Kind.CollisionEnter; }
            else if (c.Trigger) kind = Kind.TriggerStay;
            else continue;
            Deliver(kind, c.A, c.B);
            Deliver(kind, c.B, c.A);
        }
        _exits.Clear();
        _current.Clear();
    }

    private static bool Active(Collider2D c) => c.registered && c.engaged && !c.marked;

    private enum Kind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionExit }

    private void Deliver(Kind kind, Collider2D self, Collider2D other)
    {
        if (self.owner is not { } go) return;
        _targets.Clear();
        AddTargets(go);
        foreach (var b in _targets)
        {
            if (!b.engaged || b.marked) continue;
            _world.EnsureStarted(b);
            if (!b.engaged || b.marked) continue;
            try
            {
                switch (kind)
                {
                    case Kind.TriggerEnter: b.OnTriggerEnter2D(other); break;
                    case Kind.TriggerStay: b.OnTriggerStay2D(other); break;
                    case Kind.TriggerExit: b.OnTriggerExit2D(other); break;
                    case Kind.CollisionEnter: b.OnCollisionEnter2D(other); break;
                    case Kind.CollisionExit: b.OnCollisionExit2D(other); break;
                }
            }
            catch (Exception ex) { _world.Report(ex, b); }
        }
        _targets.Clear();
    }

    private void AddTargets(GameObject go)
    {
        foreach (var c in go.components)
            if (c is Behaviour b and not Collider2D && b.engaged && !b.marked) _targets.Add(b);
    }

    // ---- queries -----------------------------------------------------------------------------

    private static bool InMask(Collider2D c, int mask) => c.owner is { } go && (uint)go.layer < 32 && (mask & (1 << go.layer)) != 0;

    internal Collider2D[] OverlapPointAll(Vector2 p, int mask)
    {
        _ranked.Clear();
        foreach (var c in _colliders)
        {
            if (!InMask(c, mask)) continue;
            c.RefreshShape();
            if (c.shape.Contains(p)) _ranked.Add(new TopmostOrder(c));
        }
        return Ranked();
    }

    internal Collider2D[] OverlapAreaAll(Vector2 a, Vector2 b, int mask)
    {
        _queryShape.SetRect(Vector2.Min(a, b), Vector2.Max(a, b));
        return OverlapShapeAll(mask);
    }

    internal Collider2D[] OverlapCircleAll(Vector2 centre, float radius, int mask)
    {
        _queryShape.SetSwept(centre, centre, radius);
        return OverlapShapeAll(mask);
    }

    private Collider2D[] OverlapShapeAll(int mask)
    {
        _ranked.Clear();
        foreach (var c in _colliders)
        {
            if (!InMask(c, mask)) continue;
            c.RefreshShape();
            if (c.shape.Overlaps(_queryShape)) _ranked.Add(new TopmostOrder(c));
        }
        return Ranked();
    }

    private Collider2D[] Ranked()
    {
        _ranked.Sort();
        var result = new Collider2D[_ranked.Count];
        for (var i = 0; i < result.Length; i++) result[i] = _ranked[i].Collider;
        _ranked.Clear();
        return result;
    }

    /// <summary>The topmost collider at the point that passes the filter (checked before the shape test).</summary>
    internal Collider2D? PickTopmost(Vector2 p, int mask, Func<Collider2D, bool> filter)
    {
        TopmostOrder? best = null;
        foreach (var c in _colliders)
        {
            if (!InMask(c, mask) || !filter(c)) continue;
            c.RefreshShape();
            if (!c.shape.Contains(p)) continue;
            var o = new TopmostOrder(c);
            if (best is null || o.CompareTo(best.Value) < 0) best = o;
        }
        return best?.Collider;
    }

    private static readonly Comparison<Collider2D> ByMinX = static (x, y) =>
    {
        var c = x.shape.Min.X.CompareTo(y.shape.Min.X);
        return c != 0 ? c : x.id.CompareTo(y.id);
    };

    private static readonly Comparison<Contact2D> ByKey = static (x, y) => x.Key.CompareTo(y.Key);
}
