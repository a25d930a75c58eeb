namespace TouchCare.Platform.Rendering;

/// <summary>The project's sorting layers, back to front. Unknown names sort with "Default".</summary>
public static class SortingLayers
{
    public static readonly IReadOnlyList<string> All = new[]
    {
        "Background", "Default", "Character", "Activity", "Tools", "Hints", "Foreground",
    };

    public static int IndexOf(string name)
    {
        for (var i = 0; i < All.Count; i++) if (All[i] == name) return i;
        return 1;
    }
}
