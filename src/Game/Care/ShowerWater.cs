using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care;

/// <summary>
/// The water of a hand shower: drops leave the nozzle the way it faces (the object's up turned by
/// <paramref name="facing"/> degrees) and end their flight <paramref name="reach"/> away after
/// <paramref name="seconds"/>. Played while the shower is carried.
/// </summary>
public static class ShowerWater
{
    public const string DropArt = "face/tools/water_drop.svg";

    public static ParticleSystem Add(GameObject nozzle, float facing, float reach, float seconds, string layer = "Tools", int order = 4) =>
        Obj("Water Particles", nozzle).Rotated(facing).AddComponent<ParticleSystem>(p =>
        {
            p.playOnAwake = false;
            p.sprite = Art(DropArt);
            p.burstCount = 4;
            p.emissionRate = 60f;
            p.lifetime = seconds;
            p.startSpeed = reach / seconds;
            p.spreadAngle = 18f;
            p.gravity = 0f;
            p.startSize = 0.22f;
            p.endSize = 0.12f;
            p.endColor = new Color(1, 1, 1, 0.2f);
            p.sortingLayerName = layer;
            p.sortingOrder = order;
        });
}
