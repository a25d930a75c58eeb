using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// The face tools' code tweens (alpha fades, local moves and turns) on the World's scaled clock.
/// One host per scene, found or made on first use; a tween runs whatever its target's active state
/// and dies quietly with its target. Ease: out-quad. A delayed tween takes its start value when it
/// actually starts. Update: advances every tween, then runs the completions of those that ended.
/// </summary>
public sealed class FaceTweenHost : Behaviour
{
    private sealed class Item
    {
        public required object target;
        public required EngineObject owner;
        public float elapsed, delay, duration;
        public required Func<Action<float>> begin;
        public Action<float>? apply;
        public Action? onComplete;
        public bool dead;
    }

    private readonly List<Item> _items = new();
    private readonly List<Item> _done = new();

    public static FaceTweenHost Get() =>
        GameObject.FindFirstObjectByType<FaceTweenHost>() ?? new GameObject("Face Tweens").AddComponent<FaceTweenHost>();

    public int Count(object target) => _items.Count(i => !i.dead && i.target == target);

    /// <summary>The renderer's alpha to <paramref name="to"/>.</summary>
    public static void Fade(SpriteRenderer r, float to, float duration, Action? onComplete = null) =>
        Get().Add(r, r, duration, 0, () => { var from = r.color.a; return k => r.color.a = from + (to - from) * k; }, onComplete);

    public static void LocalMove(Transform t, Vector3 to, float duration, Action? onComplete = null, float delay = 0) =>
        Get().Add(t, t, duration, delay, () => { var from = t.localPosition; return k => t.localPosition = Vector3.Lerp(from, to, k); }, onComplete);

    public static void LocalMoveX(Transform t, float x, float duration, Action? onComplete = null, float delay = 0) =>
        Get().Add(t, t, duration, delay, () =>
        {
            var from = t.localPosition.X;
            return k => { var p = t.localPosition; p.X = from + (x - from) * k; t.localPosition = p; };
        }, onComplete);

    /// <summary>Local rotation about z to <paramref name="degrees"/> the short way round.</summary>
    public static void LocalRotate(Transform t, float degrees, float duration, Action? onComplete = null) =>
        Get().Add(t, t, duration, 0, () =>
        {
            var from = t.localRotation;
            var delta = ((degrees - from) % 360f + 540f) % 360f - 180f;
            return k => t.localRotation = k >= 1f ? degrees : from + delta * k;
        }, onComplete);

    /// <summary>Stops the tweens of a target; with <paramref name="complete"/> they jump to their end first (completions run).</summary>
    public static int Kill(object target, bool complete = false)
    {
        var host = GameObject.FindFirstObjectByType<FaceTweenHost>();
        if (host is null) return 0;
        var n = 0;
        foreach (var i in host._items.ToArray())
        {
            if (i.dead || i.target != target) continue;
            i.dead = true;
            n++;
            if (!complete) continue;
            (i.apply ??= i.begin())(1f);
            i.onComplete?.Invoke();
        }
        host._items.RemoveAll(i => i.dead);
        return n;
    }

    private void Add(object target, EngineObject owner, float duration, float delay, Func<Action<float>> begin, Action? onComplete) =>
        _items.Add(new Item { target = target, owner = owner, duration = duration, delay = delay, begin = begin, onComplete = onComplete });

    protected override void Update()
    {
        var dt = GameTime.deltaTime;
        foreach (var i in _items.ToArray())
        {
            if (i.dead) continue;
            if (!i.owner.IsLive()) { i.dead = true; continue; }
            i.elapsed += dt;
            if (i.elapsed < i.delay) continue;
            i.apply ??= i.begin();
            var k = i.duration <= 0 ? 1f : Math.Min(1f, (i.elapsed - i.delay) / i.duration);
            i.apply(1f - (1f - k) * (1f - k));
            if (k < 1f) continue;
            i.dead = true;
            _done.Add(i);
        }
        _items.RemoveAll(i => i.dead);
        foreach (var i in _done) i.onComplete?.Invoke();
        _done.Clear();
    }
}
