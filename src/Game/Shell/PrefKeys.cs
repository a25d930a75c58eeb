namespace TouchCare.Game.Shell;

/// <summary>
/// Every saved key of the game (all values are integers; a missing key reads 0).
/// <list type="table">
/// <item>"Level": position of the level last started from the menu; a Next button raises it by one
/// when the key named by its value exists. Read by the menu's unlock step and the pager's first page.</item>
/// <item>"ActivityLevel": level number of the started level inside its category.</item>
/// <item>"LevelIndex": position from 1 of the started level; the scenes' "LEVEL n" labels.</item>
/// <item>"_currentLevel": level number of a face level.</item>
/// <item>"eyelashIndication": the face eye-lash hint was shown.</item>
/// <item>a level button's object name ("0", "1", …): 1 once the level is open.</item>
/// <item>an item lock's four object names joined: 1 once the item is unlocked by a reward.</item>
/// <item>a rewarded button's prefName: 1 once rewarded.</item>
/// <item>"EarTatto"/"NeckTatto" + i, "EarRing_1_" … "EarRing_7_" + i: the ear scene's jewellery rewards.</item>
/// <item>"IstPlayed": the cleaning scene was played.</item>
/// </list>
/// </summary>
public static class PrefKeys
{
    public const string Level = "Level";
    public const string Levels = "Levels";
    public const string ActivityLevel = "ActivityLevel";
    public const string LevelIndex = "LevelIndex";
    public const string CurrentLevel = "_currentLevel";
    public const string EyelashIndication = "eyelashIndication";
    public const string IstPlayed = "IstPlayed";
    public const string EarTatto = "EarTatto";
    public const string NeckTatto = "NeckTatto";

    /// <summary>The key of a level button: its position among its siblings, in decimal.</summary>
    public static string LevelButton(int position) => position.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string EarRing(int ring, int i) => $"EarRing_{ring}_{i}";
}
