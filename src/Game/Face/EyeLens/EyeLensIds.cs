namespace TouchCare.Game.Face.EyeLens;

/// <summary>Ids the lens box's builder and behaviours share.</summary>
public static class EyeLensIds
{
    public const string ComeIn = "Lens Box Come In", ComeOut = "Lens Box Come Out";
    public const string Hint = "Eye-Lens";
}
