using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>Registers itself; kept for scenes that carry it.</summary>
public class RewardedADReference : Behaviour
{
    public static RewardedADReference? Instance;

    protected override void Awake() => Instance = this;
}
