using System.Numerics;

namespace TouchCare.Platform.Core;

/// <summary>
/// 2D transform: local position (z only orders and never scales), rotation about z in degrees,
/// local scale (x, y; z is carried but ignored by the maths). World values come from a cached
/// matrix that is rebuilt when this or any ancestor changes.
/// </summary>
public sealed class Transform : Component
{
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    internal readonly List<Transform> children = new();

    private Matrix3x2 _world = Matrix3x2.Identity;
    private float _worldZ;
    private float _worldRotation;
    private Vector2 _worldScale = Vector2.One;
    private bool _dirty = true;

    /// <summary>Set whenever this transform or an ancestor moves; the engine never clears it.</summary>
    public bool hasChanged { get; set; } = true;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root => _parent is null ? this : _parent.root;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition { get => _localPosition; set { _localPosition = value; Changed(); } }
    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float localRotation { get => _localRotation; set { _localRotation = value; Changed(); } }
    public Vector3 localEulerAngles { get => new(0, 0, _localRotation); set => localRotation = value.Z; }
    public Vector3 localScale { get => _localScale; set { _localScale = value; Changed(); } }

    public Vector3 position
    {
        get { Refresh(); return new Vector3(_world.Translation, _worldZ); }
        set
        {
            if (_parent is null) { localPosition = value; return; }
            var p = _parent.InverseTransformPoint(value);
            localPosition = new Vector3(p.X, p.Y, value.Z - _parent.position.Z);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float rotation
    {
        get { Refresh(); return _worldRotation; }
        set => localRotation = _parent is null ? value : value - _parent.rotation;
    }
    public Vector3 eulerAngles { get => new(0, 0, rotation); set => rotation = value.Z; }

    public Vector3 lossyScale { get { Refresh(); return new Vector3(_worldScale, _localScale.Z); } }

    public Matrix3x2 localToWorldMatrix { get { Refresh(); return _world; } }

    public Vector3 right { get { var r = rotation * MathF.PI / 180f; return new Vector3(MathF.Cos(r), MathF.Sin(r), 0); } }
    public Vector3 up { get { var r = rotation * MathF.PI / 180f; return new Vector3(-MathF.Sin(r), MathF.Cos(r), 0); } }

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), localToWorldMatrix);
        return new Vector3(p, position.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        if (!Matrix3x2.Invert(localToWorldMatrix, out var inv)) return Vector3.Zero; // zero scale: no inverse
        var p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        return new Vector3(p, world.Z - position.Z);
    }

    /// <summary>Moves in this transform's own axes (rotation and scale ignored: a pure direction).</summary>
    public void Translate(Vector3 delta, bool selfSpace = true)
    {
        if (!selfSpace) { position += delta; return; }
        var r = rotation * MathF.PI / 180f;
        var c = MathF.Cos(r); var s = MathF.Sin(r);
        position += new Vector3(delta.X * c - delta.Y * s, delta.X * s + delta.Y * c, delta.Z);
    }

    public void Rotate(float degrees) => localRotation += degrees;

    public void SetPositionAndRotation(Vector3 p, float rot) { position = p; rotation = rot; }

    /// <summary>Reparents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant");

        var wp = position; var wr = rotation; var ws = lossyScale;
        var world = gameObject.world;
        if (_parent is null) world.RemoveRoot(gameObject); else _parent.children.Remove(this);
        _parent = newParent;
        if (newParent is null) world.AddRoot(gameObject); else newParent.children.Add(this);

        if (worldPositionStays)
        {
            if (newParent is null)
            {
                _localPosition = wp; _localRotation = wr; _localScale = ws;
            }
            else
            {
                var ps = newParent.lossyScale;
                _localScale = new Vector3(ps.X == 0 ? 0 : ws.X / ps.X, ps.Y == 0 ? 0 : ws.Y / ps.Y, ws.Z);
                _localRotation = wr - newParent.rotation;
                var lp = newParent.InverseTransformPoint(wp);
                _localPosition = lp;
            }
        }
        Changed();
        gameObject.HierarchyChanged();
    }

    public int GetSiblingIndex() => _parent is null ? gameObject.world.RootIndex(gameObject) : _parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) { gameObject.world.SetRootIndex(gameObject, index); return; }
        _parent.children.Remove(this);
        _parent.children.Insert(Math.Clamp(index, 0, _parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Transform? Find(string childName)
    {
        // Direct child by name, or a path "a/b/c".
        var cur = this;
        foreach (var part in childName.Split('/'))
        {
            Transform? next = null;
            foreach (var c in cur.children) if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            cur = next;
        }
        return cur;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p._parent) if (p == other) return true;
        return false;
    }

    private void Changed() => MarkDirty();

    private void MarkDirty()
    {
        _dirty = true;
        hasChanged = true;
        foreach (var c in children) c.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        var r = _localRotation * MathF.PI / 180f;
        var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y) * Matrix3x2.CreateRotation(r) *
                    Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        if (_parent is null)
        {
            _world = local; _worldZ = _localPosition.Z; _worldRotation = _localRotation;
            _worldScale = new Vector2(_localScale.X, _localScale.Y);
        }
        else
        {
            _world = local * _parent.localToWorldMatrix;
            _worldZ = _parent.position.Z + _localPosition.Z;
            _worldRotation = _parent.rotation + _localRotation;
            var ps = _parent.lossyScale;
            _worldScale = new Vector2(ps.X * _localScale.X, ps.Y * _localScale.Y);
        }
        _dirty = false;
    }
}
