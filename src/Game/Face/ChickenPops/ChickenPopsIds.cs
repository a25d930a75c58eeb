namespace TouchCare.Game.Face.ChickenPops;

/// <summary>Ids the chicken pops builder and its behaviours share.</summary>
public static class ChickenPopsIds
{
    public const string ActivityName = "Face Chicken Pops";
    public const string EarBudComeIn = "Ear Bud Come In", EarBudComeOut = "Ear Bud Come Out";
    public const string BowlComeIn = "Face Mask Bowl Come In", BowlComeOut = "Face Mask Bowl Come Out";
    public const string BrushComeIn = "Face Mask Brush Come In", BrushComeOut = "Face Mask Brush Come Out";
    public const string OpeningHint = "Face Hole Tool", NeedleHint = "Pimple-Removal-Face-Chicken-Pop";
    public const string BrushHint = "Face-Mask-Brush", CleanerHint = "Face-Mask-Cleaner";
    /// <summary>The brush's name, which the bowl asks of what dips into it.</summary>
    public const string BrushName = "Mask_brush_0";
    public const float Zoom = 3.7f;
    /// <summary>The skip is offered once this many pops are done.</summary>
    public const int SkipAfter = 5;
    public const float DipSeconds = 2f;
}
