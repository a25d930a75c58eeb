namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A nail pulled off by downward swipes of the held finger: each swipe is taken on a frame the finger
/// moves down while one is awaited, runs its shake, and only then is the next awaited; the last of
/// <see cref="Needed"/> frees the nail.
/// </summary>
public sealed class SwipePull(int needed = SwipePull.DefaultNeeded)
{
    public const int DefaultNeeded = 3;

    public int Needed { get; } = needed;
    /// <summary>Swipes finished on the current nail.</summary>
    public int Done { get; private set; }
    /// <summary>A swipe is awaited (the nail is gripped and no shake runs).</summary>
    public bool Awaiting { get; private set; }

    /// <summary>The nail is gripped: swipes are awaited.</summary>
    public void Arm() => Awaiting = true;

    /// <summary>This frame's finger; true when it starts a swipe (the caller plays its shake, then <see cref="Finish"/>).</summary>
    public bool Take(bool held, float mouseY)
    {
        if (!Awaiting || !held || !(mouseY < 0)) return false;
        Awaiting = false;
        return true;
    }

    /// <summary>The swipe's shake is over; true when it was the last (the nail is off and the count starts again).</summary>
    public bool Finish()
    {
        if (Done == Needed - 1)
        {
            Done = 0;
            return true;
        }
        Done++;
        Awaiting = true;
        return false;
    }
}
