namespace TouchCare.Platform.Core;

/// <summary>Static view of the current World's clock, in seconds.</summary>
public static class GameTime
{
    private static GameClock Clock => World.Current.Clock;

    /// <summary>Scaled seconds of this frame (the fixed step inside fixed updates).</summary>
    public static float deltaTime => Clock.InFixedStep ? fixedDeltaTime * (Clock.TimeScale > 0 ? 1 : 0) : GameClock.Seconds(Clock.FrameScaledTicks);
    public static float unscaledDeltaTime => GameClock.Seconds(Clock.FrameUnscaledTicks);
    public static float fixedDeltaTime => GameClock.Seconds(GameClock.FixedStepTicks);
    public static float time => (float)(Clock.ScaledTicks / (double)GameClock.TicksPerSecond);
    public static float unscaledTime => (float)(Clock.UnscaledTicks / (double)GameClock.TicksPerSecond);
    public static float realtimeSinceStartup => (float)(Clock.RealTicks / (double)GameClock.TicksPerSecond);
    public static int frameCount => Clock.FrameCount;

    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
