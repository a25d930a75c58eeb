using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Animation;

/// <summary>What a keyframe track writes on its target object.</summary>
public enum AnimatedProperty { Position, Rotation, Scale, Color, Alpha, Sprite, Active }

/// <summary>
/// Keys for one property of one object, found by <see cref="path"/> (child names joined by '/',
/// relative to the animated object; "" is the object itself). Numeric tracks interpolate linearly
/// between keys and hold the first and last values outside them; sprite and active tracks step.
/// </summary>
public sealed class AnimationTrack
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Sprite?[]? _sprites;

    internal AnimationTrack(string path, AnimatedProperty property, float[] times, Vector4[] values, Sprite?[]? sprites = null)
    {
        if (times.Length == 0) throw new ArgumentException("A track needs at least one key", nameof(times));
        for (var i = 1; i < times.Length; i++)
            if (times[i] < times[i - 1]) throw new ArgumentException($"Keys of '{path}' {property} are not in time order");
        this.path = path;
        this.property = property;
        _times = times;
        _values = values;
        _sprites = sprites;
    }

    public string path { get; }
    public AnimatedProperty property { get; }
    public float lastKeyTime => _times[^1];

    internal bool Stepped => property is AnimatedProperty.Sprite or AnimatedProperty.Active;

    /// <summary>Index of the last key at or before t (0 before the first key).</summary>
    private int KeyAt(float t)
    {
        var i = Array.BinarySearch(_times, t);
        if (i >= 0)
        {
            while (i + 1 < _times.Length && _times[i + 1] == t) i++; // the later of equal-time keys wins
            return i;
        }
        return Math.Max(0, ~i - 1);
    }

    internal Vector4 SampleValue(float t)
    {
        if (t <= _times[0]) return _values[0];
        if (t >= _times[^1]) return _values[^1];
        var i = KeyAt(t);
        if (Stepped) return _values[i];
        var span = _times[i + 1] - _times[i];
        var u = span <= 0 ? 1f : (t - _times[i]) / span;
        return Vector4.Lerp(_values[i], _values[i + 1], u);
    }

    internal Sprite? SampleSprite(float t) => _sprites![t < _times[0] ? 0 : KeyAt(t)];

    internal void Apply(GameObject target, float t)
    {
        var tr = target.transform;
        switch (property)
        {
            case AnimatedProperty.Position:
            {
                var v = SampleValue(t);
                var p = new Vector3(v.X, v.Y, tr.localPosition.Z);
                if (p != tr.localPosition) tr.localPosition = p; // unchanged poses leave hasChanged alone
                break;
            }
            case AnimatedProperty.Rotation:
                var r = SampleValue(t).X;
                if (r != tr.localRotation) tr.localRotation = r;
                break;
            case AnimatedProperty.Scale:
            {
                var v = SampleValue(t);
                var s = new Vector3(v.X, v.Y, tr.localScale.Z);
                if (s != tr.localScale) tr.localScale = s;
                break;
            }
            case AnimatedProperty.Color:
            {
                var v = SampleValue(t);
                SetColor(target, _ => new Color(v.X, v.Y, v.Z, v.W));
                break;
            }
            case AnimatedProperty.Alpha:
            {
                var a = SampleValue(t).X;
                SetColor(target, c => c.WithAlpha(a));
                break;
            }
            case AnimatedProperty.Sprite:
                if (target.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = SampleSprite(t);
                else if (target.GetComponent<UI.Image>() is { } img) img.sprite = SampleSprite(t);
                break;
            case AnimatedProperty.Active:
                target.SetActive(SampleValue(t).X >= 0.5f);
                break;
        }
    }

    private static void SetColor(GameObject target, Func<Color, Color> change)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sr) sr.color = change(sr.color);
        else if (target.GetComponent<UI.Image>() is { } img) img.color = change(img.color);
    }
}
