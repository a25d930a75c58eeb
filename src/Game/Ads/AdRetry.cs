namespace TouchCare.Game.Ads;

/// <summary>How long an advert or promotion fetch waits after a failure: 2, 4, 8 ... at most 60 seconds, so an offline game does not spin.</summary>
public static class AdRetry
{
    public const float MaxSeconds = 60f;

    public static float Delay(int failures) => MathF.Min(MaxSeconds, 2f * MathF.Pow(2, Math.Clamp(failures, 1, 8) - 1));
}
