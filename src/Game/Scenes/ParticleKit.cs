using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Scenes;

/// <summary>What a burst of particles looks like: its picture and tint, how many, how long, how fast, where they fall.</summary>
public sealed record ParticleLook(string Art, int Count, float Lifetime, float Speed, float Spread, float Gravity, float StartSize, float EndSize)
{
    public Color Tint { get; init; } = Color.white;
    public string Layer { get; init; } = "Foreground";
}

public static class ParticleKit
{
    /// <summary>
    /// A burst on the object, waiting to be played, or, as a template's copy (<paramref name="once"/>),
    /// playing as it wakes and removing its object once its particles have died.
    /// </summary>
    public static ParticleSystem Burst(this GameObject go, ParticleLook look, bool once = false) =>
        go.AddComponent<ParticleSystem>(p =>
        {
            p.playOnAwake = once;
            p.destroyWhenFinished = once;
            p.sprite = SceneKit.Art(look.Art);
            p.burstCount = look.Count;
            p.lifetime = look.Lifetime;
            p.startSpeed = look.Speed;
            p.spreadAngle = look.Spread;
            p.gravity = look.Gravity;
            p.startSize = look.StartSize;
            p.endSize = look.EndSize;
            p.startColor = p.endColor = look.Tint;
            p.sortingLayerName = look.Layer;
        });
}
