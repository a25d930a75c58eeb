namespace TouchCare.Game.Face.EyeLashes;

/// <summary>Ids the eye lashes' builder and behaviours share.</summary>
public static class EyeLashesIds
{
    public const string ComeIn = "Eye Lash Tool Come In", ComeOut = "Eye Lash Tool Come Out";
    public const string ToolHint = "Eye-Lash-Tool", LashHint = "Eye-Lash";
    public const string Sound = "Remove Dirt Single";
    public const string IndicationPref = "eyelashIndication";
    public const int LashCount = 4;

    /// <summary>The pick-up hint of lash <paramref name="k"/>: the opening's, then our own for each next lash, which the activity would otherwise leave without one.</summary>
    public static string ToolHintFor(int k) => k == 0 ? ToolHint : $"{ToolHint} {k + 1}";
}
