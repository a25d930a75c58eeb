using TouchCare.Platform.Audio;

namespace TouchCare.Game.Shell;

/// <summary>The shell's named sounds, made in code. Record 0 is the background music.</summary>
public static class ShellSounds
{
    public const string BackgroundMusic = "BackgroundMusic";
    public const string ButtonClick = "ButtonClick";
    public const string LevelUnlock = "LevelUnlock";
    public const string CountdownTick = "CountdownTick";

    public static List<Sound> Records() =>
    [
        new() { name = BackgroundMusic, clip = Made(BackgroundMusic, MusicSamples, later: true), volum = 0.35f, loop = true, playOnAwake = true },
        new() { name = ButtonClick, clip = Made(ButtonClick, Click), volum = 0.7f },
        new() { name = LevelUnlock, clip = Made(LevelUnlock, Unlock), volum = 0.7f },
        new() { name = CountdownTick, clip = Made(CountdownTick, Tick), volum = 0.6f },
    ];

    /// <summary>Each clip is made once per run of the program (the tune takes a while).</summary>
    private static AudioClip Made(string name, Func<float[]> samples, bool later = false) => SynthSound.Clip("shell/" + name, name, samples, later);

    /// <summary>
    /// A gentle, looping tune: soft triangle melody over a slow chord pad, 8 bars at 96 bpm. Synthesised
    /// when a sound device first asks for it (off the main thread), never without one.
    /// </summary>
    private static float[] MusicSamples()
    {
        const float bpm = 96f;
        var bar = 4 * 60f / bpm;
        var pad = new Adsr(0.3f, 0.4f, 0.7f, 0.6f);
        string[][] chords = [["C4", "E4", "G4"], ["A3", "C4", "E4"], ["F3", "A3", "C4"], ["G3", "B3", "D4"]];
        var padTrack = Synth.Concat(Enumerable.Range(0, 8)
            .Select(i => Synth.Chord(Waveform.Sine, bar, pad, chords[i % 4])).ToArray());
        var melody = Synth.Melody(Waveform.Triangle, bpm, new Adsr(0.02f, 0.15f, 0.5f, 0.2f),
            ("E5", 1), ("G5", 1), ("C6", 1), ("G5", 1), ("A5", 1.5f), ("G5", 0.5f), ("E5", 2),
            ("F5", 1), ("A5", 1), ("C6", 1), ("A5", 1), ("G5", 1.5f), ("F5", 0.5f), ("D5", 2),
            ("E5", 1), ("G5", 1), ("C6", 1), ("E6", 1), ("D6", 1.5f), ("C6", 0.5f), ("A5", 2),
            ("F5", 1), ("E5", 1), ("D5", 1), ("G5", 1), ("C5", 3), ("-", 1));
        var mix = Synth.Mix(Synth.Gain(padTrack, 0.5f), Synth.Gain(Synth.LowPass(melody, 3000f), 0.35f));
        return Synth.Normalize(mix, 0.6f);
    }

    private static float[] Click() => Synth.Normalize(
        Synth.Envelope(Synth.Tone(Waveform.Sine, 880f, 0.08f, toHz: 1320f), new Adsr(0.002f, 0.03f, 0.3f, 0.04f)), 0.8f);

    private static float[] Unlock() => Synth.Normalize(
        Synth.Melody(Waveform.Triangle, 240f, Adsr.Pluck, ("C5", 1), ("E5", 1), ("G5", 1), ("C6", 2)), 0.8f);

    private static float[] Tick() => Synth.Normalize(
        Synth.Envelope(Synth.Tone(Waveform.Sine, 660f, 0.15f), Adsr.Pluck), 0.7f);
}
