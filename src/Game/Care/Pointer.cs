using TouchCare.Platform.Core;
using TouchCare.Platform.Input;

namespace TouchCare.Game.Care;

/// <summary>What the player's finger is doing, as the tools need to know it.</summary>
public static class Pointer
{
    /// <summary>
    /// Whether the pointer is down and its press went to <paramref name="tool"/> (even when the part
    /// that took the press has since been replaced or removed, as a re-armed tool's are).
    /// </summary>
    public static bool Holds(GameObject tool) =>
        Input.GetMouseButton(0) && World.Current.PointerEvents.PressedCollider is { } c && c.gameObject == tool;
}
