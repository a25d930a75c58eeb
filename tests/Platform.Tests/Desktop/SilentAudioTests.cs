/*
 * Runs a game host on the backend used when there is no sound device, and checks that a looping
 * tune leaves its samples unmade and the log says why.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Desktop.Audio;
using TouchCare.Platform.Testing;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>The window's sound backend on a machine without a sound device.</summary>
[Collection("World")]
public class SilentAudioTests
{
    [Fact]
    public void Without_a_device_a_tune_playing_on_awake_is_never_synthesised()
    {
        var made = 0;
        // The factory counts its own runs, so made moves as soon as anything asks the clip for
        // samples.
        var tune = Synth.Clip("tune", () => { made++; return Synth.Tone(Waveform.Sine, 440, 2f); });
        var host = new GameHost([new SceneDefinition("Start", () =>
            new GameObject("Music").AddComponent<AudioSource>(s => { s.clip = tune; s.loop = true; }))],
            new WorldOptions { AudioBackend = RaylibAudioBackend.Unavailable("no sound device here") });
        host.Start(0);
        host.Step(3f);

        Assert.Equal(0, made);
        Assert.False(tune.IsSynthesised);
        // Comparing the whole filtered list proves the message comes once, with no other warning
        // or error.
        Assert.Equal(["Sound is off: no sound device here"], host.Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
    }
}
