/*
 * Synthesizes the praise and click sounds and files them in three lists of the FaceAudioManager,
 * two variants in each. Build makes the samples and Source wraps them in a clip on a new child
 * object of the manager. Build appends without looking for earlier entries, so a second call on
 * the same manager would double the lists.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>The face scene's praise and click sounds, made in code; families add their own sounds by id.</summary>
public static class FaceSounds
{
    public static void Build(FaceSceneContext ctx)
    {
        var a = ctx.audio;
        a.levelCompleteAchievement.Add(Source(a, "Level Complete", Synth.Melody(Waveform.Triangle, 240, Adsr.Pluck,
            ("C5", 1), ("E5", 1), ("G5", 1), ("C6", 3))));
        a.levelCompleteAchievement.Add(Source(a, "Level Complete Bright", Synth.Melody(Waveform.Sine, 260, Adsr.Pluck,
            ("G4", 1), ("C5", 1), ("E5", 1), ("G5", 3))));
        a.smallTaskAchievement.Add(Source(a, "Small Task", Synth.Melody(Waveform.Triangle, 300, Adsr.Pluck, ("E5", 1), ("A5", 2))));
        a.smallTaskAchievement.Add(Source(a, "Small Task Soft", Synth.Melody(Waveform.Sine, 300, Adsr.Pluck, ("D5", 1), ("G5", 2))));
        a.buttonClickOrItemSelect.Add(Source(a, "Click", Synth.Envelope(Synth.Tone(Waveform.Sine, 900, 0.06f, 600, 0.6f), Adsr.Pluck)));
        a.buttonClickOrItemSelect.Add(Source(a, "Pop", Synth.Envelope(Synth.Tone(Waveform.Triangle, 500, 0.08f, 1100, 0.6f), Adsr.Pluck)));
    }

    private static AudioSource Source(FaceAudioManager audio, string name, float[] samples) =>
        new GameObject(name, audio.transform).AddComponent<AudioSource>(s =>
        {
            // Normalizing all the sounds to the same 0.7 here means a new variant needs no level
            // of its own.
            s.clip = Synth.Clip(name, Synth.Normalize(samples, 0.7f));
            // Otherwise the sound would play as soon as its object wakes.
            s.playOnAwake = false;
            s.outputAudioMixerGroup = FaceAudioManager.EffectsGroup;
        });
}
