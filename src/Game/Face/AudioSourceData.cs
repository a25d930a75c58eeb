using TouchCare.Platform.Audio;

namespace TouchCare.Game.Face;

/// <summary>A sound of the face scene by id.</summary>
public sealed class AudioSourceData
{
    public string id = "";
    public AudioSource? audioSource;
}
