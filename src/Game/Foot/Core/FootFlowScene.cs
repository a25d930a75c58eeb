using TouchCare.Game.Scenes;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Core;

/// <summary>The foot director's end-of-activity effect: a sparkle burst with a chime, a template that removes itself.</summary>
public static class FootFlowScene
{
    public static ParticleLook ActivityEnd => new("face/tools/sparkle.svg", 40, 1.4f, 4f, 180f, -3f, 0.5f, 0.1f) { Tint = Color.Hex("#fff0d0") };

    public static Prefab EndParticles => new("End Particles", () =>
    {
        var go = Obj("End Particles").At(0, 1f);
        go.Burst(ActivityEnd).playOnAwake = true;
        var chime = FootAudio.Source(go, "Chime", () => []);
        chime.clip = null;
        go.AddComponent<DestroyParticles>(d =>
        {
            d.ChimeSounds = chime;
            d.CompletionSounds =
            [
                FootAudio.Clip("Chime Up", () => FootAudio.Chime("D6", "F#6", "A6", "D7")),
                FootAudio.Clip("Chime Down", () => FootAudio.Chime("A6", "F#6", "D6", "A5")),
                FootAudio.Clip("Chime Twinkle", () => FootAudio.Chime("F#6", "C#7", "F#6", "C#7")),
            ];
        });
        return go;
    });

    public static ParticleLook Healing => new("face/tools/sparkle.svg", 14, 1.2f, 1.5f, 180f, -1.5f, 0.35f, 0.05f) { Tint = Color.Hex("#a8f0b8") };
    public static ParticleLook Hearts => new("hand/flow/heart.svg", 8, 1.1f, 2f, 60f, -2f, 0.45f, 0.2f);
    public static ParticleLook Sparkles => new("face/tools/sparkle.svg", 10, 0.7f, 1.8f, 180f, 0f, 0.3f, 0.05f);

    /// <summary>The nail tools' effects: a cut heals, an artificial nail lands in hearts, a scraped bed sparkles.</summary>
    public static void NailParticles(CareParticles particles)
    {
        particles.Healing = Once("Healing Particles", Healing);
        particles.Hearts = Once("Hearts Particles", Hearts);
        particles.Sparkles = Once("Nail Sparkles", Sparkles);
    }

    /// <summary>A copy plays where the tool puts it and removes itself when its particles are gone.</summary>
    private static Prefab Once(string name, ParticleLook look) => new(name, () =>
    {
        var go = Obj(name);
        go.Burst(look, once: true);
        return go;
    });
}
