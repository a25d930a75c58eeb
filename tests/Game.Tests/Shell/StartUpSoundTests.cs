using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Shell;

/// <summary>The background music is a long tune to synthesise: start-up must not pay for it when nothing can play it.</summary>
[Collection("World")]
public class StartUpSoundTests
{
    [Fact]
    public void The_game_starts_and_plays_its_music_without_ever_synthesising_it()
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options());
        host.AdNetwork.Instant();
        host.Start(0);
        host.Step(3f); // the splash, with its advert over it

        Assert.Equal(SplashScene.Name, host.ActiveScene);
        var music = AudioManager.instance!.sounds[0];
        Assert.Equal(ShellSounds.BackgroundMusic, music.name);
        Assert.True(music.source!.isPlaying);
        Assert.False(music.clip!.IsSynthesised);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public async Task A_clip_made_from_a_recipe_is_made_once_when_first_needed_and_again_after_release()
    {
        var made = 0;
        var clip = Synth.Clip("tune", () => { Interlocked.Increment(ref made); return Synth.Tone(Waveform.Sine, 440, 0.5f); });
        Assert.Equal(0, made);

        await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => clip.SynthesiseInBackground()));
        Assert.Equal((1, true, 0.5f), (made, clip.IsSynthesised, clip.length));

        clip.ReleaseSamples();
        Assert.Equal((false, 0.5f), (clip.IsSynthesised, clip.length)); // the length is known without the samples
        Assert.Equal(Synth.SampleCount(0.5f), clip.samples.Length);
        Assert.Equal(2, made);
    }
}
