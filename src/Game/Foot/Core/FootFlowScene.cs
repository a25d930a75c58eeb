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
}
