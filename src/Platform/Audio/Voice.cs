namespace TouchCare.Platform.Audio;

/// <summary>One play of one clip by a source, timed on the real clock (audio ignores the time scale).</summary>
internal sealed class Voice
{
    public required int id;
    public required AudioSource source;
    public required AudioClip clip;
    public required float volumeScale;
    public required bool loop;
    public long playedTicks;
    public long resumedAt;
    public bool paused;
    public bool done;
    public float sentVolume = -1, sentPitch = -1;
}
