/*
 * Forwards flags and calls to the game shell without keeping any state: a flag set here is the
 * GlobalScript value itself, so readers on either side see the change at once.
 */
using TouchCare.Game.Shell;

namespace TouchCare.Game.Face;

/// <summary>What the face scene uses of the game shell (menu flags, captures, settings), in one place.</summary>
public static class FaceShell
{
    public static bool isRewardSeen { get => GlobalScript.isRewardSeen; set => GlobalScript.isRewardSeen = value; }
    public static bool isActivityShown { get => GlobalScript.isActivityShown; set => GlobalScript.isActivityShown = value; }
    public static bool unlockLevel { get => GlobalScript.unlockLevel; set => GlobalScript.unlockLevel = value; }
    public static bool IsReadyToShowAD { get => GlobalScript.IsReadyToShowAD; set => GlobalScript.IsReadyToShowAD = value; }

    /// <summary>
    /// These calls return nothing and are skipped silently when the instance is null, so a caller
    /// can't tell whether one took effect.
    /// </summary>
    public static void TakeScreeShotBefore() => ScreenShotManagerNew.instance?.TakeScreeShotBefore();
    public static void TakeScreenShotAfter() => ScreenShotManagerNew.instance?.TakeScreenShotAfter();
    public static void UpdateFinishPanel() => ScreenShotManagerNew.instance?.UpdateFinishPanel();
    public static void OpenSettingPanel() => SettingPanel.instance?.OpenSettingPanel();
}
