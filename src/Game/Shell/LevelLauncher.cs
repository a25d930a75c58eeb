using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Shell;

/// <summary>Writes a level's keys and loads its category scene; shared by the menu and the rewarded unlock.</summary>
public static class LevelLauncher
{
    public const string CutSceneName = "Cut Scene";
    public const string EarCategory = "EarCategory";

    /// <summary>The scene each category loads.</summary>
    public static string SceneOf(sceneName category) => category switch
    {
        sceneName.Cleaning_Scene => "Cleaning_Scene",
        sceneName.Face_ASMR => Scenes.FaceScene.Name,
        sceneName.Hand_ASMR => "Hand-ASMR",
        sceneName.Foot_Asmr => "Foot_Asmr",
        sceneName.Ear => CutSceneName,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>The analytics event of a started level, as the menu sends it.</summary>
    public static string ActivityStartedEvent(sceneName category) => category + " Activity Started";

    /// <summary>"ActivityLevel", "LevelIndex" (and "_currentLevel" for a face level), then the scene load.</summary>
    public static void Launch(Level_Information info, bool sendEvent)
    {
        Prefs.SetInt(PrefKeys.ActivityLevel, info.levelNo);
        Prefs.SetInt(PrefKeys.LevelIndex, info.levelIndex);
        if (info.levelName == sceneName.Face_ASMR) Prefs.SetInt(PrefKeys.CurrentLevel, info.levelNo);
        if (sendEvent) AnalyticsManager.TriggerFirebaseEvent(ActivityStartedEvent(info.levelName));
        SceneLoader.Load(SceneOf(info.levelName));
    }
}
