namespace TouchCare.Game.Face.EyeLens;

/// <summary>Ids the lens box's builder and behaviours share.</summary>
public static class EyeLensIds
{
    public const string ComeIn = "Lens Box Come In", ComeOut = "Lens Box Come Out";
    public const string Hint = "Eye-Lens";
    /// <summary>The tap hint's ends, from the well it taps.</summary>
    public static System.Numerics.Vector3 TapFrom => new(0, 0.45f, 0);
    public static System.Numerics.Vector3 TapTo => new(0, -0.1f, 0);
}
