
namespace TouchCare.Game.Hand;

/// <summary>
/// The hand scene's mask groups, shared by the hand's own parts (built with the scene) and the
/// templates the director makes later, so that a template's strokes never cut into the hand's masks.
/// Asking for an owner twice gives the same group, so a template made again reuses its groups.
/// </summary>
public static class HandMasks
{
    private static MaskGroups? _groups;

    public static MaskGroups Groups => _groups ??= new MaskGroups();

    public static void Reset() => _groups = null;
}
