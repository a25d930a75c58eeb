namespace TouchCare.Game.Hand.Nails;

/// <summary>Tags, states and layers that the nail template and its tools share.</summary>
public static class NailsIds
{
    public const string Template = "Nails";
    public const string NailTag = NailToolIds.NailTag;
    public const string OldNailTag = NailToolIds.OldNailTag;
    public const string CutterState = NailToolIds.CutterState;
    public const string GripState = NailToolIds.GripState;
    public const string ReleaseState = NailToolIds.ReleaseState;
    public const string ScrapeState = "Scraping";
}
