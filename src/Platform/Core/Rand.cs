namespace TouchCare.Platform.Core;

/// <summary>Random numbers from the current World's seeded generator.</summary>
public static class Rand
{
    /// <summary>An integer in [min, max): the upper bound is excluded. Returns min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)World.Current.Random.NextDouble() * (max - min);

    public static float value => (float)World.Current.Random.NextDouble();
}
