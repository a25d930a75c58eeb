using System.Numerics;

namespace TouchCare.Platform.Core;

/// <summary>
/// The transform of a scene object: local position (z only orders and never scales), Euler angles in
/// degrees about x, y and z, and local scale. Everything drawn, hit or picked follows the world matrix,
/// a 2D affine map: the projection onto the screen plane of the object's pose in 3D. A turn about z turns
/// in the plane; a turn about y (or x) narrows the object along x (or y) by the cosine of the angle, down
/// to a line at 90 and a mirror image at 180. Turns apply z first, then x, then y.
/// While neither the object nor any ancestor turns about x or y ("flat", the usual case) the maths stay
/// 2D and the world rotation about z is the plain sum of the local ones (370 stays 370); once something
/// tilts, the full 3D pose is composed and world Euler angles are read back from it, each in 0..360 with x
/// kept to a quarter turn either way (0..90 or 270..360), so a tool mirrored by y 180 reads world y 180.
/// World values are cached and rebuilt when this or any ancestor changes.
/// </summary>
public sealed class Transform : Component
{
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    internal readonly List<Transform> children = new();

    private Matrix3x2 _world = Matrix3x2.Identity;
    private float _worldZ;
    private float _worldRotation;
    private Vector2 _worldScale = Vector2.One;
    private bool _dirty = true;

    // Kept only while tilted: the 3D pose (linear part and x/y translation) and the world rotation.
    private bool _tilted;
    private Matrix4x4 _world3 = Matrix4x4.Identity;
    private Quaternion _worldTurn = Quaternion.Identity;
    private Vector3 _worldEuler;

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
    public float localRotation { get => _localEuler.Z; set { _localEuler.Z = value; Changed(); } }
    /// <summary>Degrees about x, y and z relative to the parent, read back as they were set.</summary>
    public Vector3 localEulerAngles { get => _localEuler; set { _localEuler = value; Changed(); } }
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
        get { Refresh(); return _tilted ? _worldEuler.Z : _worldRotation; }
        set
        {
            if (!tilted) { localRotation = _parent is null ? value : value - _parent.rotation; return; }
            var e = _worldEuler;
            e.Z = value;
            eulerAngles = e;
        }
    }

    /// <summary>World Euler angles in degrees (see the class notes for how they read back).</summary>
    public Vector3 eulerAngles
    {
        get { Refresh(); return _tilted ? _worldEuler : new Vector3(0, 0, _worldRotation); }
        set
        {
            if (value.X == 0 && value.Y == 0 && (_parent is null || !_parent.tilted))
            {
                localEulerAngles = new Vector3(0, 0, _parent is null ? value.Z : value.Z - _parent.rotation);
                return;
            }
            var turn = Turn(value);
            if (_parent is not null) turn = Quaternion.Concatenate(turn, Quaternion.Inverse(_parent.worldTurn));
            localEulerAngles = EulerOf(turn);
        }
    }

    /// <summary>True while this object or an ancestor turns about x or y.</summary>
    internal bool tilted { get { Refresh(); return _tilted; } }

    /// <summary>The world rotation as a quaternion (z first, then x, then y, as the Euler angles apply).</summary>
    internal Quaternion worldTurn
    {
        get
        {
            Refresh();
            return _tilted ? _worldTurn : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _worldRotation * Deg);
        }
    }

    /// <summary>How long the object's unit x and y axes are on screen (scale, narrowed by turns about x and y).</summary>
    internal Vector2 projectedScale
    {
        get
        {
            Refresh();
            if (!_tilted) return new Vector2(MathF.Abs(_worldScale.X), MathF.Abs(_worldScale.Y));
            return new Vector2(new Vector2(_world.M11, _world.M12).Length(), new Vector2(_world.M21, _world.M22).Length());
        }
    }

    public Vector3 lossyScale { get { Refresh(); return new Vector3(_worldScale, _localScale.Z); } }

    public Matrix3x2 localToWorldMatrix { get { Refresh(); return _world; } }

    public Vector3 right
    {
        get
        {
            if (tilted) return Vector3.Transform(Vector3.UnitX, _worldTurn);
            var r = rotation * Deg;
            return new Vector3(MathF.Cos(r), MathF.Sin(r), 0);
        }
    }

    public Vector3 up
    {
        get
        {
            if (tilted) return Vector3.Transform(Vector3.UnitY, _worldTurn);
            var r = rotation * Deg;
            return new Vector3(-MathF.Sin(r), MathF.Cos(r), 0);
        }
    }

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

    /// <summary>Moves in this transform's own axes (scale ignored: a pure direction; z only orders).</summary>
    public void Translate(Vector3 delta, bool selfSpace = true)
    {
        if (!selfSpace) { position += delta; return; }
        var r = right; var u = up;
        position += new Vector3(delta.X * r.X + delta.Y * u.X, delta.X * r.Y + delta.Y * u.Y, delta.Z);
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
        var wasTilted = tilted; var wt = worldTurn;
        var world = gameObject.world;
        if (_parent is null) world.RemoveRoot(gameObject); else _parent.children.Remove(this);
        _parent = newParent;
        if (newParent is null) world.AddRoot(gameObject); else newParent.children.Add(this);
        world.StructureChanged();

        if (worldPositionStays)
        {
            if (newParent is null)
            {
                _localPosition = wp; _localScale = ws;
                _localEuler = wasTilted ? EulerOf(wt) : new Vector3(0, 0, wr);
            }
            else
            {
                var ps = newParent.lossyScale;
                _localScale = new Vector3(ps.X == 0 ? 0 : ws.X / ps.X, ps.Y == 0 ? 0 : ws.Y / ps.Y, ws.Z);
                _localEuler = wasTilted || newParent.tilted
                    ? EulerOf(Quaternion.Concatenate(wt, Quaternion.Inverse(newParent.worldTurn)))
                    : new Vector3(0, 0, wr - newParent.rotation);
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
        gameObject.world.StructureChanged();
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

    /// <summary>Moves on whenever this transform or an ancestor changes: what is kept against it is stale once it moves.</summary>
    internal int pose;

    private void MarkDirty()
    {
        _dirty = true;
        pose++;
        hasChanged = true;
        foreach (var c in children) c.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        _tilted = _localEuler.X != 0 || _localEuler.Y != 0 || (_parent is not null && _parent.tilted);
        if (_tilted) { RefreshTilted(); _dirty = false; return; }
        var r = _localEuler.Z * Deg;
        var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y) * Matrix3x2.CreateRotation(r) *
                    Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        if (_parent is null)
        {
            _world = local; _worldZ = _localPosition.Z; _worldRotation = _localEuler.Z;
            _worldScale = new Vector2(_localScale.X, _localScale.Y);
        }
        else
        {
            _world = local * _parent.localToWorldMatrix;
            _worldZ = _parent.position.Z + _localPosition.Z;
            _worldRotation = _parent.rotation + _localEuler.Z;
            var ps = _parent.lossyScale;
            _worldScale = new Vector2(ps.X * _localScale.X, ps.Y * _localScale.Y);
        }
        _dirty = false;
    }

    /// <summary>The 3D pose, projected: z of positions stays out of it (it only orders), z of turned shapes is dropped.</summary>
    private void RefreshTilted()
    {
        var turn = Turn(_localEuler);
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(turn) *
                    Matrix4x4.CreateTranslation(_localPosition.X, _localPosition.Y, 0);
        if (_parent is null)
        {
            _world3 = local; _worldTurn = turn; _worldZ = _localPosition.Z;
            _worldScale = new Vector2(_localScale.X, _localScale.Y);
        }
        else
        {
            _world3 = local * _parent.World3();
            _worldTurn = Quaternion.Concatenate(turn, _parent.worldTurn);
            _worldZ = _parent.position.Z + _localPosition.Z;
            var ps = _parent.lossyScale;
            _worldScale = new Vector2(ps.X * _localScale.X, ps.Y * _localScale.Y);
        }
        _world = new Matrix3x2(_world3.M11, _world3.M12, _world3.M21, _world3.M22, _world3.M41, _world3.M42);
        _worldEuler = EulerOf(_worldTurn);
    }

    private Matrix4x4 World3()
    {
        Refresh();
        if (_tilted) return _world3;
        var m = _world;
        return new Matrix4x4(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1);
    }

    private const float Deg = MathF.PI / 180f;

    /// <summary>Euler angles (degrees) to a rotation: z first, then x, then y.</summary>
    internal static Quaternion Turn(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(euler.Y * Deg, euler.X * Deg, euler.Z * Deg);

    /// <summary>
    /// A rotation back to Euler angles in 0..360 with x taken in -90..90 (so a half turn about y reads
    /// (0, 180, 0), not (180, 0, 180)); values within a thousandth of a whole degree read as that degree.
    /// </summary>
    internal static Vector3 EulerOf(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        var sx = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sx), y, z;
        if (MathF.Abs(sx) < 0.99999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = 0;
            z = MathF.Atan2(-m.M21, m.M11);
        }
        return new Vector3(Degrees(x), Degrees(y), Degrees(z));

        static float Degrees(float radians)
        {
            var d = radians / Deg;
            var whole = MathF.Round(d);
            if (MathF.Abs(d - whole) < 1e-3f) d = whole;
            d %= 360f;
            if (d < 0) d += 360f;
            return d >= 360f ? 0f : d;
        }
    }
}
