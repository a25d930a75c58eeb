using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// The sorting layers of one World, back to front. The engine knows none of its own besides "Default":
/// the game declares its ordered list once, when the World is made (<see cref="WorldOptions.SortingLayers"/>).
/// A renderer given a name that is not in the list writes an error line (once per name) and sorts as "Default".
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly World _world;

    internal SortingLayers(World world, IReadOnlyList<string>? names)
    {
        _world = world;
        All = Checked(names);
        for (var i = 0; i < All.Count; i++) _index[All[i]] = i;
        DefaultIndex = _index[Default];
    }

    /// <summary>The declared list (or "Default" alone); refuses a list without "Default" or with a name twice.</summary>
    internal static string[] Checked(IReadOnlyList<string>? names)
    {
        if (names is not { Count: > 0 }) return [Default];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var n in names)
            if (!seen.Add(n)) throw new ArgumentException($"Sorting layer '{n}' is declared twice");
        if (!seen.Contains(Default)) throw new ArgumentException("The sorting layers must include \"Default\"");
        return names.ToArray();
    }

    public IReadOnlyList<string> All { get; }
    public int DefaultIndex { get; }

    /// <summary>The layer's place, back to front, or -1 when the game did not declare it.</summary>
    public int IndexOf(string name) => _index.TryGetValue(name, out var i) ? i : -1;

    /// <summary>The layer's place; an undeclared name is an error line and sorts as "Default".</summary>
    internal int Resolve(string name)
    {
        if (_index.TryGetValue(name, out var i)) return i;
        if (_reported.Add(name))
            _world.Log.Write(LogLevel.Error, $"Sorting layer '{name}' is not declared; it sorts as \"Default\"");
        return DefaultIndex;
    }
}
