using TouchCare.Platform.Core;

namespace TouchCare.Platform.Animation;

/// <summary>Steps every enabled Animator once a frame, after tweens, in the order they were enabled.</summary>
public sealed class AnimatorSystem
{
    private readonly World _world;
    private readonly List<Animator> _animators = new();
    private Animator[] _buffer = Array.Empty<Animator>();

    internal AnimatorSystem(World world) => _world = world;

    public int Count => _animators.Count;

    internal void Add(Animator a)
    {
        if (!_animators.Contains(a)) _animators.Add(a);
    }

    internal void Remove(Animator a) => _animators.Remove(a);

    internal void Update(float scaledDelta)
    {
        var n = _animators.Count;
        if (n == 0) return;
        if (_buffer.Length < n) _buffer = new Animator[Math.Max(n, _buffer.Length * 2)];
        _animators.CopyTo(_buffer);
        // Handlers may enable, disable or destroy animators: work on a snapshot and skip those that left.
        for (var i = 0; i < n; i++)
        {
            var a = _buffer[i];
            _buffer[i] = null!;
            if (!a.isActiveAndEnabled || a.IsDestroyed) continue;
            try { a.Advance(scaledDelta); }
            catch (Exception ex) { _world.Report(ex, a); }
        }
    }
}
