/*
 * Appends each impact to a list, stamped from the World's real clock rather than its scaled one.
 */
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

public enum HapticStrength { Light, Medium, Heavy }

public readonly record struct HapticImpact(HapticStrength Strength, float RealTime);

/// <summary>The haptics stand-in: records every impact with its time.</summary>
public sealed class Haptics
{
    private readonly World _world;
    private readonly List<HapticImpact> _impacts = new();

    internal Haptics(World world) => _world = world;

    /// <summary>
    /// A live view: impacts recorded later appear in it too, oldest first.
    /// </summary>
    public IReadOnlyList<HapticImpact> Impacts => _impacts;

    public void Impact(HapticStrength strength) =>
        _impacts.Add(new HapticImpact(strength, GameClock.Seconds(_world.Clock.RealTicks)));
}
