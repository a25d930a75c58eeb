using System.Collections;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>
/// One activity kind, declared once: the builder that makes its scene objects (returning the root
/// the level switches on, or the template's root), the starter that begins it on the scene's controller
/// (none for a template, which starts as it is made), and, for a kind whose code walks fixed tables, the
/// check of its scene data against them (the problems found; none when it can play). A body scene's
/// template also names where on the body it is played (<see cref="Place"/>), the scene objects it works
/// on (<see cref="Needs"/>: the level shows them) and the statics its tools keep (<see cref="Reset"/>).
/// A kind with buttons of its own on the scene's canvas (a skip) builds them in <see cref="Ui"/>, after
/// every kind's objects and before the scene's modal panels, which cover them.
/// </summary>
public sealed record ActivityKind<TKind, TScene, THost>(TKind Kind, Func<TScene, GameObject> Build, Action<THost>? Start,
    Func<THost, IEnumerable<string>>? Validate = null, string? Place = null,
    Func<THost, IEnumerable<GameObject?>>? Needs = null, Action? Reset = null, Action<TScene>? Ui = null)
    where TKind : notnull;

/// <summary>
/// The registration table of a scene's activity kinds: one line per kind, written as a collection
/// initialiser (<c>{ kind, Builder.Build, host => host.Starter.Start() }</c>, with the kind's check and its
/// interface builder after it when it has them). The face scene keys it
/// by <c>Face_Activities</c>; the hand and foot scenes key it by their templates' names
/// (<c>{ name, place, Templates.Build, registry => [parts], () => statics reset }</c>). A kind
/// registered twice is a fault in the table and throws at once.
/// </summary>
public class ActivityKinds<TKind, TScene, THost> : IEnumerable<ActivityKind<TKind, TScene, THost>>
    where TKind : notnull
{
    private readonly List<ActivityKind<TKind, TScene, THost>> _kinds = new();
    private readonly Dictionary<TKind, ActivityKind<TKind, TScene, THost>> _byKind = new();

    public void Add(TKind kind, Func<TScene, GameObject> build, Action<THost> start, Func<THost, IEnumerable<string>>? validate = null,
        Action<TScene>? ui = null) =>
        Add(new ActivityKind<TKind, TScene, THost>(kind, build, start, validate, Ui: ui));

    /// <summary>A kind without a check whose interface bits are built by <paramref name="ui"/>.</summary>
    public void Add(TKind kind, Func<TScene, GameObject> build, Action<THost> start, Action<TScene> ui) =>
        Add(kind, build, start, null, ui);

    /// <summary>A body scene's template: played at <paramref name="place"/>, working on <paramref name="needs"/>.</summary>
    public void Add(TKind kind, string place, Func<TScene, GameObject> build, Func<THost, IEnumerable<GameObject?>> needs, Action? reset = null) =>
        Add(new ActivityKind<TKind, TScene, THost>(kind, build, null, Place: place, Needs: needs, Reset: reset));

    private void Add(ActivityKind<TKind, TScene, THost> entry)
    {
        if (!_byKind.TryAdd(entry.Kind, entry)) throw new InvalidOperationException($"Activity kind {entry.Kind} is registered twice");
        _kinds.Add(entry);
    }

    public int Count => _kinds.Count;

    /// <summary>The scene objects a kind works on (none for a kind without needs or not registered).</summary>
    public IEnumerable<GameObject?> NeedsOf(TKind kind, THost host) => Find(kind)?.Needs?.Invoke(host) ?? [];

    /// <summary>Puts back the statics every kind's tools keep.</summary>
    public void ResetAll()
    {
        foreach (var k in _kinds) k.Reset?.Invoke();
    }

    /// <summary>
    /// A body scene's template of <paramref name="kind"/> for <paramref name="scene"/>, named as the kind (the
    /// name its "Activity Started" event carries); throws for a kind nobody registered (a fault in a level table).
    /// </summary>
    public Prefab Template(TKind kind, TScene scene, string scenePart) =>
        Find(kind) is { } k ? new Prefab(kind.ToString()!, () => k.Build(scene)) : throw new InvalidOperationException($"No {scenePart} template named {kind}");

    /// <summary>The registration of a kind, or none for a kind nobody registered.</summary>
    public ActivityKind<TKind, TScene, THost>? Find(TKind kind) => _byKind.GetValueOrDefault(kind);

    /// <summary>Builds every kind's objects in registration order; returns each kind's root.</summary>
    public Dictionary<TKind, GameObject> BuildAll(TScene scene)
    {
        var roots = new Dictionary<TKind, GameObject>();
        foreach (var k in _kinds) roots[k.Kind] = k.Build(scene);
        return roots;
    }

    /// <summary>Builds every kind's interface bits in registration order (on the canvas the scene hands them).</summary>
    public void BuildUi(TScene scene)
    {
        foreach (var k in _kinds) k.Ui?.Invoke(scene);
    }

    /// <summary>The problems a kind's check finds on this host; none for a kind without a check.</summary>
    public List<string> Problems(TKind kind, THost host) => Find(kind)?.Validate?.Invoke(host).ToList() ?? [];

    /// <summary>Starts a kind on its host; false when the kind has no registration.</summary>
    public bool Start(TKind kind, THost host)
    {
        if (Find(kind) is not { Start: { } start }) return false;
        start(host);
        return true;
    }

    public IEnumerator<ActivityKind<TKind, TScene, THost>> GetEnumerator() => _kinds.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
