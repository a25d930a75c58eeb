using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot;

/// <summary>The foot's sounds: an audio source on its own child, with a clip made in code once per recipe name.</summary>
public static class FootAudio
{
    public static AudioSource Source(GameObject parent, string name, Func<float[]> samples, bool loop = false) =>
        SynthSound.On(parent, name, Clip(name, samples), loop);

    public static AudioClip Clip(string name, Func<float[]> samples) =>
        SynthSound.Clip("foot/" + name, name, () => Synth.Normalize(samples(), 0.7f));

    /// <summary>A deep squelch of the loop tool pressing a head out of the thicker skin of the foot.</summary>
    public static float[] Press() => Synth.Envelope(Synth.LowPass(Synth.Mix(
        Synth.Noise(0.4f, 41, pink: true, amplitude: 0.6f), Synth.Tone(Waveform.Sine, 150, 0.4f, 70, 0.5f)), 800), Adsr.Soft);

    /// <summary>The head coming out: a short rising pop.</summary>
    public static float[] Pluck() => Synth.Envelope(Synth.Tone(Waveform.Sine, 380, 0.12f, 1200, 0.8f), Adsr.Pluck);

    /// <summary>The plucker laying the head down on steel.</summary>
    public static float[] TrayPlace() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Triangle, 1650, 0.2f, null, 0.5f), Synth.Tone(Waveform.Sine, 2480, 0.2f, null, 0.3f)), Adsr.Pluck);

    /// <summary>The needle's point going in.</summary>
    public static float[] Prick() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 1750, 0.1f, 2300, 0.4f), Synth.HighPass(Synth.Noise(0.1f, 43), 3000)), Adsr.Pluck);

    /// <summary>The squeeze and the pus coming out.</summary>
    public static float[] Squeeze() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 130, 0.7f, 80, 0.5f), Synth.LowPass(Synth.Noise(0.7f, 44, pink: true), 650)), Adsr.Soft);

    /// <summary>A worm sliding out of the skin: a wet, wavering squelch.</summary>
    public static float[] WormPull() => Synth.Envelope(Synth.Mix(
        Synth.LowPass(Synth.Noise(0.5f, 45, pink: true, amplitude: 0.7f), 900), Synth.Tone(Waveform.Sine, 220, 0.5f, 140, 0.4f)), Adsr.Soft);

    /// <summary>The blade working through a layer of skin: a soft, gritty scrape.</summary>
    public static float[] Cutting() => Synth.Envelope(Synth.Mix(
        Synth.HighPass(Synth.Noise(0.6f, 46, amplitude: 0.5f), 1800), Synth.LowPass(Synth.Noise(0.6f, 47, pink: true, amplitude: 0.4f), 500)), Adsr.Soft);

    /// <summary>A loose layer of skin peeled away by the tweezer.</summary>
    public static float[] Peel() => Synth.Envelope(Synth.Mix(
        Synth.LowPass(Synth.HighPass(Synth.Noise(0.45f, 48, amplitude: 0.6f), 800), 2000), Synth.Tone(Waveform.Sine, 300, 0.45f, 520, 0.3f)), Adsr.Soft);

    /// <summary>A tool taken from the tray.</summary>
    public static float[] Select() => Synth.Envelope(Synth.Tone(Waveform.Triangle, 560, 0.08f, 1120, 0.6f), Adsr.Pluck);

    /// <summary>A bell-like run of notes for an activity's end.</summary>
    public static float[] Chime(params string[] notes) =>
        Synth.Melody(Waveform.Sine, 600, Adsr.Pluck, notes.Select(n => (n, 1f)).ToArray());
}
