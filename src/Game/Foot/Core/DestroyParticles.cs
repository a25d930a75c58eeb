using System.Collections;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// The effect a foot activity's end leaves: on its first frame it plays one of <see cref="CompletionSounds"/>
/// drawn at random on <see cref="ChimeSounds"/>, and 1.5 s later it removes its own object. With no clip
/// it plays nothing (a draw from an empty list would have no clip to give).
/// </summary>
public sealed class DestroyParticles : Behaviour
{
    public const float LifeSeconds = 1.5f;

    public List<AudioClip> CompletionSounds = new();
    public AudioSource? ChimeSounds;

    protected override void Start()
    {
        if (ChimeSounds is not null && CompletionSounds.Count > 0)
        {
            ChimeSounds.clip = CompletionSounds[Rand.Range(0, CompletionSounds.Count)];
            ChimeSounds.Play();
        }
        StartCoroutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return new WaitForSeconds(LifeSeconds);
        Destroy(gameObject);
    }
}
