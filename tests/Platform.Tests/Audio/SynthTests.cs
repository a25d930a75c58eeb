/*
 * Measures arrays of samples from Synth by level, peak, zero crossings and length instead of
 * comparing them with stored sound. The expected numbers come from the maths of each wave shape at
 * 44100 samples a second. No world or host is involved, so the class needs no shared collection,
 * and each test builds its own input.
 */
using TouchCare.Platform.Audio;

namespace TouchCare.Platform.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Root of the mean square, the level of a signal. At full scale a sine gives 1/√2 = 0.7071, a
    /// square 1, and a triangle or saw 1/√3 = 0.5774.
    /// </summary>
    private static float Rms(float[] s) => MathF.Sqrt(s.Sum(v => v * v) / s.Length);
    private static float Peak(float[] s) => s.Max(MathF.Abs);

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_different_across_seeds()
    {
        // Arrays are compared sample by sample, so one differing value fails the test.
        Assert.Equal(Synth.Noise(0.1f, 7), Synth.Noise(0.1f, 7));
        Assert.Equal(Synth.Noise(0.1f, 7, pink: true), Synth.Noise(0.1f, 7, pink: true));
        Assert.NotEqual(Synth.Noise(0.1f, 7), Synth.Noise(0.1f, 8));
        var white = Synth.Noise(1f, 3);
        Assert.InRange(white.Average(), -0.02f, 0.02f);
        Assert.InRange(Peak(white), 0.95f, 1f);
    }

    [Theory]
    [InlineData(Waveform.Sine, 0.7071f)]
    [InlineData(Waveform.Square, 1f)]
    [InlineData(Waveform.Triangle, 0.5774f)]
    [InlineData(Waveform.Saw, 0.5774f)]
    public void Tones_have_the_length_and_level_of_their_shape(Waveform wave, float rms)
    {
        // At 441 Hz a period is exactly 100 samples, so the samples land close to each shape's
        // peak; 0.5 s is 22050 samples.
        var s = Synth.Tone(wave, 441f, 0.5f);
        Assert.Equal(22050, s.Length);
        Assert.Equal(rms, Rms(s), 2);
        Assert.InRange(Peak(s), 0.99f, 1f);
    }

    [Fact]
    public void A_glide_ends_at_its_target_frequency()
    {
        // Count zero crossings in the first and last 0.1 s of a glide from 200 Hz to 800 Hz.
        var s = Synth.Tone(Waveform.Sine, 200f, 2f, toHz: 800f);
        // Counts sign changes. A tone crosses zero twice a period, so 40 crossings in 0.1 s mean
        // 40 / 2 / 0.1 = 200 Hz.
        static int Crossings(ReadOnlySpan<float> x) { var n = 0; for (var i = 1; i < x.Length; i++) if (x[i - 1] < 0 != x[i] < 0) n++; return n; }
        var tenth = 4410;
        // The range reaches further above 200 than below it because the pitch is already rising
        // within this tenth; the last tenth is likewise allowed to lie below 800.
        Assert.InRange(Crossings(s.AsSpan(0, tenth)) / 2f / 0.1f, 190f, 240f);
        Assert.InRange(Crossings(s.AsSpan(s.Length - tenth)) / 2f / 0.1f, 760f, 810f);
    }

    [Theory]
    [InlineData(true, 200f, 50f, 0.8f, 1.01f)]    // low-pass keeps a low tone
    [InlineData(true, 200f, 8000f, 0f, 0.05f)]    // and removes a high one
    [InlineData(false, 2000f, 8000f, 0.8f, 1.01f)] // high-pass keeps a high tone
    [InlineData(false, 2000f, 50f, 0f, 0.05f)]    // and removes a low one
    public void One_pole_filters_pass_and_cut_by_frequency(bool lowPass, float cutoff, float toneHz, float min, float max)
    {
        var tone = Synth.Tone(Waveform.Sine, toneHz, 1f);
        var before = Rms(tone);
        // The ratio to the level before filtering cancels the tone's own level. A one-pole filter
        // passes a tone 40 times beyond its cutoff at about 1/40 = 0.025, under the 0.05 limit.
        var after = Rms(lowPass ? Synth.LowPass(tone, cutoff) : Synth.HighPass(tone, cutoff));
        Assert.InRange(after / before, min, max);
    }

    [Fact]
    public void Pink_noise_is_darker_than_white()
    {
        // Energy of the steps between neighbouring samples divided by the total energy, so
        // loudness cancels out. High frequencies make large steps, hence a darker sound scores
        // lower.
        static float Hiss(float[] s) { var e = 0f; for (var i = 1; i < s.Length; i++) e += (s[i] - s[i - 1]) * (s[i] - s[i - 1]); return e / s.Sum(v => v * v); }
        Assert.True(Hiss(Synth.Noise(1f, 5, pink: true)) < Hiss(Synth.Noise(1f, 5)) / 3);
    }

    [Fact]
    public void Envelope_rises_holds_its_sustain_and_ends_silent()
    {
        var env = new Adsr(0.1f, 0.1f, 0.5f, 0.2f);
        // A square wave stays at full level, so the peak of any stretch is the envelope's gain
        // there.
        var s = Synth.Envelope(Synth.Tone(Waveform.Square, 100f, 1f), env);
        Assert.Equal(0f, Math.Abs(s[0]), 3);
        Assert.Equal(1f, env.Gain(0.1f, 1f), 3);
        Assert.Equal(0.5f, env.Gain(0.5f, 1f), 3);
        // The release takes the last 0.2 s and starts at 0.8 s; at 0.9 s it is half done, so the
        // sustain of 0.5 has fallen to 0.25.
        Assert.Equal(0.25f, env.Gain(0.9f, 1f), 3);
        Assert.InRange(Math.Abs(s[^1]), 0f, 0.001f);
        // Samples 22050 to 26460 are 0.5 s to 0.6 s, well inside the sustain.
        Assert.InRange(Peak(s.AsSpan(22050, 4410).ToArray()), 0.49f, 0.51f);
    }

    [Fact]
    public void Melodies_chords_mixing_and_normalise_keep_lengths_and_levels()
    {
        var melody = Synth.Melody(Waveform.Triangle, 120f, Adsr.Pluck, ("C4", 1), ("-", 1), ("E4", 0.5f), ("G4", 1.5f));
        Assert.Equal(2f * 44100, melody.Length); // 4 beats at 120 bpm
        // A beat lasts 0.5 s, or 22050 samples, so the rest on the second beat fills exactly this
        // slice.
        Assert.True(Peak(melody.AsSpan(22050, 22050).ToArray()) == 0f); // the rest is silent

        var chord = Synth.Chord(Waveform.Sine, 0.5f, Adsr.Soft, "C4", "E4", "G4");
        Assert.Equal(22050, chord.Length);
        Assert.InRange(Peak(chord), 0f, 1f);

        // The mix grows past its 0.1 s base: the tone starts at 0.05 s and lasts 0.2 s, which
        // makes 0.25 s.
        var mixed = Synth.MixAt(Synth.Silence(0.1f), Synth.Tone(Waveform.Sine, 440, 0.2f), 0.05f);
        Assert.Equal(Synth.SampleCount(0.25f), mixed.Length);
        Assert.Equal(0.9f, Peak(Synth.Normalize(Synth.Tone(Waveform.Saw, 300, 0.1f, amplitude: 0.2f))), 3);
        // Silence has no peak to scale by and has to stay at zero.
        Assert.Equal(0f, Peak(Synth.Normalize(Synth.Silence(0.1f))));
        Assert.Equal(0.5f, Synth.Clip("x", Synth.Silence(0.5f)).length, 4);
    }

    /// <summary>
    /// Each semitone from A4 is a factor of 2^(1/12). C4 lies 9 below: 440 * 2^(-9/12) = 261.63;
    /// Eb3 lies 18 below: 440 * 2^(-18/12) = 155.56.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Eb3", 155.56f)]
    public void Note_names_give_equal_tempered_frequencies(string note, float hz) => Assert.Equal(hz, Synth.NoteHz(note), 1);
}
