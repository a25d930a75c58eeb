namespace TouchCare.Game.Hand.Nails;

/// <summary>Tags, states and layers that the nail template and its tools share.</summary>
public static class NailsIds
{
    public const string Template = "Nails";
    public const string NailTag = "Nail";
    public const string OldNailTag = "SecondLayerNails";
    public const string CutterState = "CutterAnimation";
    public const string GripState = "TweezerAnimationForNails_FootASMR";
    public const string ReleaseState = "TweezerAnimationForNailsOpen_FootASMR";
    public const string ScrapeState = "Scraping";
}
