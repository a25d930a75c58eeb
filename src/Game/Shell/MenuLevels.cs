namespace TouchCare.Game.Shell;

/// <summary>
/// The menu's levels in pager order: the five categories interleaved so a player meets each early.
/// A level shows in the menu only once every scene its category needs is in the build.
/// </summary>
public static class MenuLevels
{
    public static IReadOnlyList<MenuLevel> All =>
    [
        new(sceneName.Face_ASMR, 0), new(sceneName.Hand_ASMR, 0), new(sceneName.Foot_Asmr, 0), new(sceneName.Ear, 0), new(sceneName.Cleaning_Scene, 0),
        new(sceneName.Face_ASMR, 1), new(sceneName.Hand_ASMR, 1), new(sceneName.Foot_Asmr, 1), new(sceneName.Face_ASMR, 2), new(sceneName.Ear, 1),
        new(sceneName.Hand_ASMR, 2), new(sceneName.Foot_Asmr, 2), new(sceneName.Face_ASMR, 3), new(sceneName.Cleaning_Scene, 1), new(sceneName.Hand_ASMR, 3),
        new(sceneName.Foot_Asmr, 3), new(sceneName.Face_ASMR, 4), new(sceneName.Hand_ASMR, 4), new(sceneName.Foot_Asmr, 4), new(sceneName.Face_ASMR, 5),
        new(sceneName.Face_ASMR, 6), new(sceneName.Face_ASMR, 7), new(sceneName.Face_ASMR, 8),
        new(sceneName.Face_ASMR, 9), new(sceneName.Face_ASMR, 10), new(sceneName.Face_ASMR, 11),
        new(sceneName.Face_ASMR, 12), new(sceneName.Face_ASMR, 13), new(sceneName.Face_ASMR, 14),
        new(sceneName.Face_ASMR, 15), new(sceneName.Face_ASMR, 16), new(sceneName.Face_ASMR, 17),
        new(sceneName.Hand_ASMR, 5), new(sceneName.Hand_ASMR, 6), new(sceneName.Hand_ASMR, 7), new(sceneName.Hand_ASMR, 8),
        new(sceneName.Hand_ASMR, 9), new(sceneName.Hand_ASMR, 10),
        new(sceneName.Foot_Asmr, 5),
    ];

    /// <summary>The scenes a category needs in the build before its levels appear.</summary>
    public static IReadOnlyList<string> RequiredScenes(sceneName category) => category == sceneName.Ear
        ? [LevelLauncher.CutSceneName, LevelLauncher.EarCategory]
        : [LevelLauncher.SceneOf(category)];

    public static bool IsPlayable(sceneName category, IReadOnlyCollection<string> buildScenes) =>
        RequiredScenes(category).All(buildScenes.Contains);

    /// <summary>The levels whose category can be played with this build, in pager order.</summary>
    public static List<MenuLevel> Visible(IEnumerable<string> buildScenes) => Visible(buildScenes, Hand.HandLevels.All().Count);

    /// <summary>
    /// The same, with the hand scene holding <paramref name="handLevels"/> levels and the foot scene
    /// <paramref name="footLevels"/> (by default the game's).
    /// </summary>
    public static List<MenuLevel> Visible(IEnumerable<string> buildScenes, int handLevels, int? footLevels = null)
    {
        var scenes = buildScenes.ToHashSet();
        var foot = footLevels ?? Foot.FootLevels.All().Count;
        // A hand or foot button waits for its level to be written.
        return All.Where(l => IsPlayable(l.category, scenes) && l.levelNo < LevelsOf(l.category, handLevels, foot)).ToList();
    }

    private static int LevelsOf(sceneName category, int handLevels, int footLevels) => category switch
    {
        sceneName.Hand_ASMR => handLevels,
        sceneName.Foot_Asmr => footLevels,
        _ => int.MaxValue,
    };

    /// <summary>The category picture of a level button.</summary>
    public static string PictureOf(sceneName category) => category switch
    {
        sceneName.Face_ASMR => "menu/category_face.svg",
        sceneName.Hand_ASMR => "menu/category_hand.svg",
        sceneName.Foot_Asmr => "menu/category_foot.svg",
        sceneName.Ear => "menu/category_ear.svg",
        _ => "menu/category_cleaning.svg",
    };
}
