using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The nail tools' shared particles on the scene's particle holder (which this adds to the registry's
/// object when the scene has none yet): the healing sparkle of a cut, the hearts of a placed nail and
/// the sparkles of a scraped bed.
/// </summary>
public static class NailsParts
{
    public static void Build(HandSceneContext ctx)
    {
        var managers = ctx.registry.gameObject;
        var holder = managers.GetComponent<ParticlesHandler>() ?? managers.AddComponent<ParticlesHandler>();
        holder.healingParticles ??= Burst("Healing Particles", "face/tools/sparkle.svg", Color.Hex("#b8f5c8"), 14, 0.35f);
        holder.heartsParticles ??= Burst("Hearts Particles", "hand/nails/heart.svg", Color.white, 8, 0.3f);
        holder.nailSparkles ??= Burst("Nail Sparkles", "face/tools/sparkle.svg", Color.Hex("#fff3b0"), 10, 0.3f);
    }

    private static Prefab Burst(string name, string art, Color colour, int count, float size) => new(name, () =>
        Obj(name).AddComponent<ParticleSystem>(p =>
        {
            p.sprite = Art(art);
            p.burstCount = count;
            p.lifetime = 0.9f;
            p.startSpeed = 1.6f;
            p.spreadAngle = 180f;
            p.gravity = -1f;
            p.startSize = size;
            p.endSize = size * 0.3f;
            p.startColor = colour;
            p.endColor = colour.WithAlpha(0);
            p.sortingLayerName = SortingLayerNames.Hints;
            p.destroyWhenFinished = true;
        }).gameObject);
}
