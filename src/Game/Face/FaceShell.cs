namespace TouchCare.Game.Face;

/// <summary>
/// What the face scene uses of the game shell (menu flags, captures, settings), in one place.
/// </summary>
public static class FaceShell
{
    // The menu's flags live with the shell; until it is in, the face scene keeps its own copies here.
    public static bool isRewardSeen;
    public static bool isActivityShown;
    public static bool unlockLevel;
    public static bool IsReadyToShowAD;

    public static void ResetStatics()
    {
        isRewardSeen = false;
        isActivityShown = false;
        unlockLevel = false;
        IsReadyToShowAD = false;
    }

    public static void TakeScreeShotBefore() { }
    public static void TakeScreenShotAfter() { }
    public static void UpdateFinishPanel() { }
    public static void OpenSettingPanel() { }
}
