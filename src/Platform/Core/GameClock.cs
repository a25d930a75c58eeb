namespace TouchCare.Platform.Core;

/// <summary>
/// The game clock in integer ticks of 100 ns. Scaled time follows the time scale; unscaled time
/// follows frames; real time also runs while the game is frozen behind a full-screen advert.
/// </summary>
public sealed class GameClock
{
    public const long TicksPerSecond = 10_000_000;
    public const long FixedStepTicks = TicksPerSecond / 50; // 0.02 s
    public const int MaxFixedStepsPerFrame = 5;
    /// <summary>A stalled frame counts as at most a third of a second.</summary>
    public const long MaxFrameTicks = TicksPerSecond / 3;

    private float _timeScale = 1f;
    private long _fixedAccumulator;

    public long ScaledTicks { get; private set; }
    public long UnscaledTicks { get; private set; }
    public long RealTicks { get; private set; }
    public long FrameScaledTicks { get; private set; }
    public long FrameUnscaledTicks { get; private set; }
    public long FrameRealTicks { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    public static float Seconds(long ticks) => ticks / (float)TicksPerSecond;
    public static long Ticks(float seconds) => (long)Math.Round(seconds * (double)TicksPerSecond);

    internal void Advance(long frameTicks)
    {
        frameTicks = Math.Clamp(frameTicks, 0, MaxFrameTicks);
        FrameCount++;
        FrameRealTicks = frameTicks;
        RealTicks += frameTicks;
        FrameUnscaledTicks = frameTicks;
        UnscaledTicks += frameTicks;
        FrameScaledTicks = (long)Math.Round(frameTicks * (double)_timeScale);
        ScaledTicks += FrameScaledTicks;
        _fixedAccumulator += FrameScaledTicks;
    }

    /// <summary>A frame in which the game is frozen: only real time moves.</summary>
    internal void AdvanceFrozen(long frameTicks)
    {
        frameTicks = Math.Clamp(frameTicks, 0, MaxFrameTicks);
        FrameRealTicks = frameTicks;
        RealTicks += frameTicks;
        FrameUnscaledTicks = 0;
        FrameScaledTicks = 0;
    }

    /// <summary>Takes one fixed step from the accumulator, if enough scaled time has gathered.</summary>
    internal bool TakeFixedStep(int stepsSoFar)
    {
        if (stepsSoFar >= MaxFixedStepsPerFrame)
        {
            // Falling behind: drop the backlog rather than spiral.
            _fixedAccumulator = Math.Min(_fixedAccumulator, FixedStepTicks - 1);
            return false;
        }
        if (_fixedAccumulator < FixedStepTicks) return false;
        _fixedAccumulator -= FixedStepTicks;
        return true;
    }
}
