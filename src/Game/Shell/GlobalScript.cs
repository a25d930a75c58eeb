namespace TouchCare.Game.Shell;

/// <summary>The flags that cross scenes; all clear when a run starts.</summary>
public static class GlobalScript
{
    /// <summary>A finish panel asks the menu's loading bar to show one interstitial at half fill.</summary>
    public static bool IsReadyToShowAD;

    /// <summary>A finish panel's Next asks the next menu entry to unlock one level.</summary>
    public static bool unlockLevel;

    public static bool isRewardSeen;
    public static bool isActivityShown;

    internal static void ResetStatics()
    {
        IsReadyToShowAD = false;
        unlockLevel = false;
        isRewardSeen = false;
        isActivityShown = false;
    }
}
