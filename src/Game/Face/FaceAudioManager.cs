using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>
/// The face scene's sounds by id, and its random praise and click sounds. Awake: singleton
/// (first copy wins). An unknown id or an empty list plays nothing.
/// </summary>
public sealed class FaceAudioManager : Behaviour
{
    public static FaceAudioManager? instance;

    public List<AudioSource> levelCompleteAchievement = new();
    public List<AudioSource> smallTaskAchievement = new();
    public List<AudioSource> buttonClickOrItemSelect = new();
    public List<AudioSourceData> otherAudioSourceData = new();

    /// <summary>
    /// The mixer group the scene's sources play through: the settings' sound button turns it down,
    /// so switching sound off in the face scene silences the tools and the praise.
    /// </summary>
    public static AudioMixerGroup EffectsGroup => World.Current.Audio.Mixer.sound;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
    }

    public void PlayLevelCompleteAchievement() => PlayRandom(levelCompleteAchievement);
    public void PlayLevelCompleteAchievement(int i) => At(levelCompleteAchievement, i)?.Play();
    public void StopLevelCompleteAchievement() { foreach (var s in levelCompleteAchievement) s.Stop(); }
    public void StopLevelCompleteAchievement(int i) => At(levelCompleteAchievement, i)?.Stop();
    public void PlaySmallTaskCompleteAchievement() => PlayRandom(smallTaskAchievement);
    public void PlaySmallTaskAchievement(int i) => At(smallTaskAchievement, i)?.Play();
    public void StopSmallTaskCompleteAchievement() { foreach (var s in smallTaskAchievement) s.Stop(); }
    public void StopSmallTaskCompleteAchievement(int i) => At(smallTaskAchievement, i)?.Stop();
    public void PlayButtonClick() => PlayRandom(buttonClickOrItemSelect);
    public void PlayButtonClick(int i) => At(buttonClickOrItemSelect, i)?.Play();

    /// <summary>Plays every source with this id, from the start.</summary>
    public void Play(string id)
    {
        foreach (var d in otherAudioSourceData) if (d.id == id) d.audioSource?.Play();
    }

    public void Stop(string id)
    {
        foreach (var d in otherAudioSourceData) if (d.id == id) d.audioSource?.Stop();
    }

    private static void PlayRandom(List<AudioSource> list)
    {
        if (list.Count == 0) return;
        list[Rand.Range(0, list.Count)].Play();
    }

    private static AudioSource? At(List<AudioSource> list, int i) => i >= 0 && i < list.Count ? list[i] : null;
}
