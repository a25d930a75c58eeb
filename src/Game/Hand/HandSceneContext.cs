using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>What the hand's part builders are given: the registry and the two sides of the hand.</summary>
public sealed class HandSceneContext
{
    public required GameManager_HandASMR registry;
    /// <summary>The back of the hand (its picture is the registry's <c>backHand</c>); its parts go under it.</summary>
    public required Transform backHand;
    /// <summary>The palm side (the registry's <c>frontHand</c>).</summary>
    public required Transform frontHand;
    public required MaskGroups maskGroups;
}
