namespace TouchCare.Platform.Audio;

/// <summary>
/// A small synthesis kit for the game's sounds: tones with glides, noise, envelopes, one-pole
/// filters, mixing, sequencing and normalising. Buffers are mono floats at 44100 Hz; everything
/// is deterministic (noise takes a seed).
/// <code>
/// var blip = Synth.Clip("Button", Synth.Normalize(Synth.Envelope(Synth.Tone(Waveform.Square, 880, 0.12f, 660), Adsr.Pluck), 0.5f));
/// </code>
/// </summary>
public static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    public static int SampleCount(float seconds) => Math.Max(0, (int)MathF.Round(seconds * Rate));

    public static AudioClip Clip(string name, float[] samples) => new(name, samples);

    /// <summary>A clip synthesised the first time it is needed (a long tune: see <see cref="AudioClip"/>).</summary>
    public static AudioClip Clip(string name, Func<float[]> synthesise) => new(name, synthesise);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<AudioClip>> _made = new(StringComparer.Ordinal);

    /// <summary>
    /// The clip <paramref name="make"/> gives, made once per process under <paramref name="key"/> and shared
    /// after that, as art is rasterised once: a clip made in code depends on its recipe only, and a long
    /// one (a tune) takes a noticeable time to synthesise. Shared clips are never written to.
    /// </summary>
    public static AudioClip Cached(string key, Func<AudioClip> make) =>
        _made.GetOrAdd(key, _ => new Lazy<AudioClip>(make)).Value;

    public static float[] Silence(float seconds) => new float[SampleCount(seconds)];

    /// <summary>A tone whose frequency glides linearly from <paramref name="hz"/> to <paramref name="toHz"/> (default: steady).</summary>
    public static float[] Tone(Waveform wave, float hz, float seconds, float? toHz = null, float amplitude = 1f)
    {
        var n = SampleCount(seconds);
        var s = new float[n];
        var end = toHz ?? hz;
        double phase = 0;
        for (var i = 0; i < n; i++)
        {
            var f = hz + (end - hz) * (n > 1 ? i / (float)(n - 1) : 0);
            s[i] = amplitude * Shape(wave, phase);
            phase += f / Rate;
            phase -= Math.Floor(phase);
        }
        return s;
    }

    private static float Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Sine => (float)Math.Sin(phase * 2 * Math.PI),
        Waveform.Square => phase < 0.5 ? 1f : -1f,
        Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        _ => (float)(2 * phase - 1),
    };

    /// <summary>White noise, or a softer pink-ish noise (less hiss, more body) for water, foam and rubbing.</summary>
    public static float[] Noise(float seconds, int seed, bool pink = false, float amplitude = 1f)
    {
        var n = SampleCount(seconds);
        var s = new float[n];
        var state = (uint)seed * 2654435761u | 1u;
        float b0 = 0, b1 = 0, b2 = 0;
        for (var i = 0; i < n; i++)
        {
            // xorshift32: the same numbers on every machine and runtime.
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2f - 1f;
            if (!pink) { s[i] = amplitude * white; continue; }
            b0 = 0.99765f * b0 + white * 0.0990460f;
            b1 = 0.96300f * b1 + white * 0.2965164f;
            b2 = 0.57000f * b2 + white * 1.0526913f;
            s[i] = amplitude * 0.25f * (b0 + b1 + b2 + white * 0.1848f);
        }
        return s;
    }

    /// <summary>Shapes a buffer in place by an envelope over its whole length.</summary>
    public static float[] Envelope(float[] s, Adsr env)
    {
        var total = s.Length / (float)Rate;
        for (var i = 0; i < s.Length; i++) s[i] *= env.Gain(i / (float)Rate, total);
        return s;
    }

    /// <summary>One-pole low-pass filter in place.</summary>
    public static float[] LowPass(float[] s, float cutoffHz)
    {
        var a = OnePole(cutoffHz);
        float y = 0;
        for (var i = 0; i < s.Length; i++) { y += a * (s[i] - y); s[i] = y; }
        return s;
    }

    /// <summary>One-pole high-pass filter in place (the input minus its low-passed self).</summary>
    public static float[] HighPass(float[] s, float cutoffHz)
    {
        var a = OnePole(cutoffHz);
        float y = 0;
        for (var i = 0; i < s.Length; i++) { y += a * (s[i] - y); s[i] -= y; }
        return s;
    }

    private static float OnePole(float cutoffHz) =>
        1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoffHz, 1f, Rate / 2f) / Rate);

    public static float[] Gain(float[] s, float gain)
    {
        for (var i = 0; i < s.Length; i++) s[i] *= gain;
        return s;
    }

    /// <summary>Sums buffers into a new one as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var m = new float[parts.Length == 0 ? 0 : parts.Max(p => p.Length)];
        foreach (var p in parts)
            for (var i = 0; i < p.Length; i++) m[i] += p[i];
        return m;
    }

    /// <summary>Copies <paramref name="part"/> into <paramref name="into"/> from <paramref name="atSeconds"/>, adding to what is there (growing the buffer if needed).</summary>
    public static float[] MixAt(float[] into, float[] part, float atSeconds)
    {
        var start = SampleCount(atSeconds);
        var result = into.Length >= start + part.Length ? into : Resize(into, start + part.Length);
        for (var i = 0; i < part.Length; i++) result[start + i] += part[i];
        return result;
    }

    /// <summary>Buffers one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        var c = new float[parts.Sum(p => p.Length)];
        var at = 0;
        foreach (var p in parts) { p.CopyTo(c, at); at += p.Length; }
        return c;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static float[] Normalize(float[] s, float peak = 0.9f)
    {
        var max = 0f;
        foreach (var v in s) max = Math.Max(max, Math.Abs(v));
        return max <= 0 ? s : Gain(s, peak / max);
    }

    // ---- music -------------------------------------------------------------------------

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float NoteHz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Frequency of a note name such as "A4", "C#5" or "Eb3".</summary>
    public static float NoteHz(string note) => NoteHz(Midi(note));

    public static int Midi(string note)
    {
        if (note.Length < 2) throw new ArgumentException($"Not a note: '{note}'");
        var semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new ArgumentException($"Not a note: '{note}'"),
        };
        var i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(note.AsSpan(i), out var octave)) throw new ArgumentException($"Not a note: '{note}'");
        return (octave + 1) * 12 + semitone;
    }

    /// <summary>Several notes at once, each shaped by the envelope, mixed at equal level.</summary>
    public static float[] Chord(Waveform wave, float seconds, Adsr env, params string[] notes)
    {
        var parts = notes.Select(n => Envelope(Tone(wave, NoteHz(n), seconds, amplitude: 1f / notes.Length), env)).ToArray();
        return Mix(parts);
    }

    /// <summary>
    /// A melody: notes in sequence, each lasting its beats at <paramref name="bpm"/>; "-" or "" is a rest.
    /// Each note is shaped by the envelope, so consecutive notes are articulated.
    /// </summary>
    public static float[] Melody(Waveform wave, float bpm, Adsr env, params (string note, float beats)[] notes)
    {
        var beat = 60f / bpm;
        var parts = notes.Select(n => n.note is "" or "-"
            ? Silence(n.beats * beat)
            : Envelope(Tone(wave, NoteHz(n.note), n.beats * beat), env)).ToArray();
        return Concat(parts);
    }

    private static float[] Resize(float[] s, int length)
    {
        var r = new float[length];
        s.CopyTo(r, 0);
        return r;
    }
}
