/*
 * Fills the hand scene's effects in one Build call, which needs the managers object and the
 * director to exist already. Four particle looks become prefabs on a ParticlesHandler added to the
 * managers object, for tools to copy. The end-of-activity burst, three sparkle clips and two audio
 * sources go straight into the director's fields.
 */
using TouchCare.Game.Scenes;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Core;

/// <summary>
/// The director's end-of-activity sparkles and sounds and the shared particle templates of
/// <see cref="ParticlesHandler"/>, all made in code.
/// </summary>
public static class HandFlowScene
{
    /// <summary>
    /// Each read of these properties builds a new look, so nothing is shared between two reads.
    /// </summary>
    public static ParticleLook Pus => new("face/tools/water_drop.svg", 12, 0.8f, 2.5f, 70f, 5f, 0.3f, 0.15f) { Tint = Color.Hex("#e9d36b") };
    public static ParticleLook Healing => new("face/tools/sparkle.svg", 14, 1.2f, 1.5f, 180f, -1.5f, 0.35f, 0.05f) { Tint = Color.Hex("#a8f0b8") };
    public static ParticleLook Hearts => new("hand/flow/heart.svg", 8, 1.1f, 2f, 60f, -2f, 0.45f, 0.2f);
    public static ParticleLook NailSparkles => new("face/tools/sparkle.svg", 10, 0.7f, 1.8f, 180f, 0f, 0.3f, 0.05f);
    public static ParticleLook ActivityEnd => new("face/tools/sparkle.svg", 40, 1.4f, 4f, 180f, -3f, 0.5f, 0.1f) { Tint = Color.Hex("#fff3c4") };

    public static void Build(GameObject managers, ActivityController_HandASMR director)
    {
        managers.AddComponent<ParticlesHandler>(p =>
        {
            p.pussParticles = Template("Puss Particles", Pus);
            p.healingParticles = Template("Healing Particles", Healing);
            p.heartsParticles = Template("Hearts Particles", Hearts);
            p.nailSparkles = Template("Nail Sparkles", NailSparkles);
        });

        // A single scene object, not a prefab: unlike the templates it is burst without the once
        // flag, so the director can keep hold of it.
        director.ActivityEndParticles = Obj("Activity End Particles").At(0, 1f).Burst(ActivityEnd);
        director.SparklesSound =
        [
            Sparkle("Sparkles Up", "E6", "G6", "B6", "E7"),
            Sparkle("Sparkles Down", "B6", "G6", "E6", "B5"),
            Sparkle("Sparkles Twinkle", "G6", "D7", "G6", "D7"),
        ];
        // Created with no clip, whereas the level-complete source below gets its own.
        director.PartclesAudioSource = SynthSound.On(managers, "Particles Audio", null);
        // The note lengths add up to 1+1+1+1+3 = 7 units, so the closing C6 lasts three times as
        // long as each note before it.
        director.levelCompleteSound = SynthSound.On(managers, "Level Complete", SynthSound.Clip("hand/flow/Level Complete", "Hand Level Complete", () =>
            Synth.Normalize(Synth.Melody(Waveform.Triangle, 220, Adsr.Pluck, ("C5", 1), ("E5", 1), ("G5", 1), ("E5", 1), ("C6", 3)), 0.7f), later: true));
    }

    /// <summary>A copy plays where the tool puts it and removes itself when its particles are gone.</summary>
    private static Prefab Template(string name, ParticleLook look) => new(name, () =>
    {
        // This runs for each copy made, while the look was read once in Build and is captured here
        // for all of them.
        var go = Obj(name);
        go.Burst(look, once: true);
        return go;
    });

    /// <summary>A quick run of bell-like notes, synthesised once for every level that plays it.</summary>
    private static AudioClip Sparkle(string name, params string[] notes) => SynthSound.Clip("hand/flow/" + name, name, () =>
        Synth.Normalize(Synth.Melody(Waveform.Sine, 600, Adsr.Pluck, notes.Select(n => (n, 1f)).ToArray()), 0.5f), later: true);
}
