/*
 * Holds the strings by which the teeth builder registers motions, hints and animator states, and
 * by which the behaviours then ask for them.
 */
namespace TouchCare.Game.Face.Teeth;

/// <summary>Ids the teeth cleaning's builder and behaviours share.</summary>
public static class TeethIds
{
    public const string PasteComeIn = "Tooth Paste Come In", PasteComeOut = "Tooth Paste Come Out";
    public const string BrushComeIn = "Tooth Brush Come In", BrushComeOut = "Tooth Brush Come Out";
    public const string PasteHint = "Tooth Paste", BrushHint = "Tooth Brush";
    public const string PasteLoop = RepairGlue.RepairGlueIds.ToothPasteLoop;
    public const string CottonBudCleaning = "Cotton Bud Cleaning";
    /// <summary>
    /// SqueezeState names a state in two separate animators, the paste's and the tube's.
    /// </summary>
    public const string SqueezeState = "Squeeze", BrushingState = "Brushing", FoamState = "Foam";
    public const string LoadNextLog = "Load Next Activity";
}
