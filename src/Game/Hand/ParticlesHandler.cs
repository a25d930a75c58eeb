using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>The shared particle templates the hand tools make copies of. Awake: the first live one wins.</summary>
public sealed class ParticlesHandler : Behaviour
{
    public static ParticlesHandler? instance;

    public Prefab? pussParticles;
    public Prefab? healingParticles;
    public Prefab? heartsParticles;
    public Prefab? nailSparkles;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) return;
        instance = this;
    }
}
