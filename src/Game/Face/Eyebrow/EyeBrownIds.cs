namespace TouchCare.Game.Face.Eyebrow;

/// <summary>Ids the eyebrow builder and its behaviours share.</summary>
public static class EyeBrownIds
{
    public const string ComeIn = "Hair Trimmer Come In", ComeOut = "Hair Trimmer Come Out";
    public const string TrimmerHint = "Eye-Trimmer", TrimmingHint = "Eye-Brown-Trimmer";
    public const string TrimmerSound = "Hair Trimmer";
}
