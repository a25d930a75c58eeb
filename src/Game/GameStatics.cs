using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Game.Face;

namespace TouchCare.Game;

/// <summary>
/// Every mutable static of the game, put back to its starting value. A new World runs this, so
/// singletons and flags from an earlier run never leak into the next.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        AdsManager.Instance = null;
        CrossPromotionManager.Instance = null;
        AnalyticsManager.ResetStatics();
        GlobalScript.ResetStatics();
        SettingPanel.instance = null;
        SettingPanel.settingOpen = false;
        AudioManager.instance = null;
        VibrationManager.instance = null;
        InterstitialAdLoading.instance = null;
        ShellNotice.instance = null;
        ScreenShotManagerNew.instance = null;
        ScreenShotManager.instance = null;
        ScreenShotSaver.beforeTreatment = null;
        Utility.ResetStatics();
        Once.ResetStatics();
        Care.ActivityDirector.Current = null;
        Hand.HandStatics.Reset();
        Foot.FootStatics.Reset();
        UiManager_MainMenu.ResetStatics();
        LoadingCanvas.ResetStatics();
        RewardPanelController.ResetStatics();
        RewardedADReference.Instance = null;
        GameManager.instance = null;
        LevelManager.instance = null;
        ActivityManager.instance = null;
        IndicationManager.Instance = null;
        FaceAudioManager.instance = null;
        CameraTransitionManager.instance = null;
        UiManager.instance = null;
        UiManager.chickenPopsAction = null;
        UiManager.OnRewardADCompleted = null;
    }
}
