using System.Collections;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Levels;

/// <summary>
/// One activity kind, declared once: the builder that makes its scene objects (returning the root
/// the level switches on), the starter that begins it on the scene's controller, and, for a kind whose
/// code walks fixed tables, the check of its scene data against them (the problems found; none when
/// it can play).
/// </summary>
public sealed record ActivityKind<TKind, TScene, THost>(TKind Kind, Func<TScene, GameObject> Build, Action<THost> Start,
    Func<THost, IEnumerable<string>>? Validate = null)
    where TKind : notnull;

/// <summary>
/// The registration table of a scene's activity kinds: one line per kind, written as a collection
/// initialiser (<c>{ kind, Builder.Build, host => host.Starter.Start() }</c>). The face scene keys it
/// by <c>Face_Activities</c>; the hand and foot scenes key it by their templates' names. A kind
/// registered twice is a fault in the table and throws at once.
/// </summary>
public sealed class ActivityKinds<TKind, TScene, THost> : IEnumerable<ActivityKind<TKind, TScene, THost>>
    where TKind : notnull
{
    private readonly List<ActivityKind<TKind, TScene, THost>> _kinds = new();
    private readonly Dictionary<TKind, ActivityKind<TKind, TScene, THost>> _byKind = new();

    public void Add(TKind kind, Func<TScene, GameObject> build, Action<THost> start, Func<THost, IEnumerable<string>>? validate = null)
    {
        var entry = new ActivityKind<TKind, TScene, THost>(kind, build, start, validate);
        if (!_byKind.TryAdd(kind, entry)) throw new InvalidOperationException($"Activity kind {kind} is registered twice");
        _kinds.Add(entry);
    }

    public int Count => _kinds.Count;

    /// <summary>The registration of a kind, or none for a kind nobody registered.</summary>
    public ActivityKind<TKind, TScene, THost>? Find(TKind kind) => _byKind.GetValueOrDefault(kind);

    /// <summary>Builds every kind's objects in registration order; returns each kind's root.</summary>
    public Dictionary<TKind, GameObject> BuildAll(TScene scene)
    {
        var roots = new Dictionary<TKind, GameObject>();
        foreach (var k in _kinds) roots[k.Kind] = k.Build(scene);
        return roots;
    }

    /// <summary>The problems a kind's check finds on this host; none for a kind without a check.</summary>
    public List<string> Problems(TKind kind, THost host) => Find(kind)?.Validate?.Invoke(host).ToList() ?? [];

    /// <summary>Starts a kind on its host; false when the kind has no registration.</summary>
    public bool Start(TKind kind, THost host)
    {
        if (Find(kind) is not { } k) return false;
        k.Start(host);
        return true;
    }

    public IEnumerator<ActivityKind<TKind, TScene, THost>> GetEnumerator() => _kinds.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
