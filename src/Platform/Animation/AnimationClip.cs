using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Animation;

/// <summary>
/// A clip authored in code: keyframe tracks on the animated object and its children, and events
/// at clip times. A clamped clip plays once and holds its last pose; a looping one wraps.
/// <code>
/// new AnimationClip("Pull", 1.2f)
///     .Move("", (0f, 0f, 0f), (0.6f, 0.5f, 0.2f))
///     .Event(1.2f, "OnCompleteFaceHairActivity");
/// </code>
/// Key tuples start with the time in seconds.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private AnimationEvent[]? _sortedEvents;

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (length < 0) throw new ArgumentOutOfRangeException(nameof(length));
        this.name = name;
        this.length = length;
        isLooping = loop;
    }

    public string name { get; }
    /// <summary>Length in seconds.</summary>
    public float length { get; }
    public bool isLooping { get; private set; }
    public IReadOnlyList<AnimationTrack> tracks => _tracks;

    /// <summary>Events in time order (equal times keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> events => SortedEvents;

    internal AnimationEvent[] SortedEvents => _sortedEvents ??= _events.OrderBy(e => e.time).ToArray();

    /// <summary>A clip that wraps at its end instead of holding the last pose.</summary>
    public AnimationClip Loop(bool loop = true) { isLooping = loop; return this; }

    public AnimationClip Move(string path, params (float t, float x, float y)[] keys) =>
        Add(path, AnimatedProperty.Position, keys.Select(k => k.t), keys.Select(k => new Vector4(k.x, k.y, 0, 0)));

    /// <summary>Local rotation about z, in degrees.</summary>
    public AnimationClip Rotate(string path, params (float t, float degrees)[] keys) =>
        Add(path, AnimatedProperty.Rotation, keys.Select(k => k.t), keys.Select(k => new Vector4(k.degrees, 0, 0, 0)));

    /// <summary>Uniform local scale (x and y).</summary>
    public AnimationClip Scale(string path, params (float t, float s)[] keys) =>
        Add(path, AnimatedProperty.Scale, keys.Select(k => k.t), keys.Select(k => new Vector4(k.s, k.s, 0, 0)));

    public AnimationClip Scale(string path, params (float t, float x, float y)[] keys) =>
        Add(path, AnimatedProperty.Scale, keys.Select(k => k.t), keys.Select(k => new Vector4(k.x, k.y, 0, 0)));

    /// <summary>Sprite renderer (or UI image) colour.</summary>
    public AnimationClip Tint(string path, params (float t, Color c)[] keys) =>
        Add(path, AnimatedProperty.Color, keys.Select(k => k.t), keys.Select(k => new Vector4(k.c.r, k.c.g, k.c.b, k.c.a)));

    /// <summary>Sprite renderer (or UI image) alpha; the colour's other channels are left alone.</summary>
    public AnimationClip Fade(string path, params (float t, float alpha)[] keys) =>
        Add(path, AnimatedProperty.Alpha, keys.Select(k => k.t), keys.Select(k => new Vector4(k.alpha, 0, 0, 0)));

    /// <summary>Sprite swaps; each key holds until the next.</summary>
    public AnimationClip Sprites(string path, params (float t, Sprite? sprite)[] keys)
    {
        _tracks.Add(new AnimationTrack(path, AnimatedProperty.Sprite, keys.Select(k => k.t).ToArray(),
            new Vector4[keys.Length], keys.Select(k => k.sprite).ToArray()));
        return this;
    }

    /// <summary>The target's active flag; each key holds until the next.</summary>
    public AnimationClip Active(string path, params (float t, bool active)[] keys) =>
        Add(path, AnimatedProperty.Active, keys.Select(k => k.t), keys.Select(k => new Vector4(k.active ? 1 : 0, 0, 0, 0)));

    /// <summary>Calls <paramref name="functionName"/> on the animated object's behaviours when playback passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string functionName, object? argument = null)
    {
        // An event past the end could never fire in a clamped clip; keep it at the end.
        _events.Add(new AnimationEvent(Math.Clamp(time, 0f, length), functionName, argument));
        _sortedEvents = null;
        return this;
    }

    private AnimationClip Add(string path, AnimatedProperty property, IEnumerable<float> times, IEnumerable<Vector4> values)
    {
        _tracks.Add(new AnimationTrack(path, property, times.ToArray(), values.ToArray()));
        return this;
    }

    public override string ToString() => $"AnimationClip({name}, {length} s{(isLooping ? ", loop" : "")})";
}
