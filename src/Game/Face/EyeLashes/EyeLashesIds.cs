/*
 * Names under which the scene registers the comb's slides, hints and sound for later playback,
 * plus the lash count that ends the activity.
 */
namespace TouchCare.Game.Face.EyeLashes;

/// <summary>Ids the eye lashes' builder and behaviours share.</summary>
public static class EyeLashesIds
{
    public const string ComeIn = "Eye Lash Tool Come In", ComeOut = "Eye Lash Tool Come Out";
    public const string ToolHint = "Eye-Lash-Tool", LashHint = "Eye-Lash";
    public const string Sound = "Remove Dirt Single";
    public const string IndicationPref = "eyelashIndication";
    public const int LashCount = 4;
}
