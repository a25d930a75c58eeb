namespace TouchCare.Game.Care;

/// <summary>
/// Hands out the mask groups of one scene build, one per owner, so that the strokes and masks of one
/// activity never cut into another's layers. Group 0 stays unused (it is every renderer's default).
/// </summary>
public sealed class MaskGroups
{
    private readonly Dictionary<string, int> _byOwner = new();

    /// <summary>The group of an owner ("Face Dust"); asking twice gives the same group.</summary>
    public int Allocate(string owner)
    {
        if (_byOwner.TryGetValue(owner, out var g)) return g;
        g = _byOwner.Count + 1;
        _byOwner[owner] = g;
        return g;
    }

    public IReadOnlyDictionary<string, int> Owners => _byOwner;
}
