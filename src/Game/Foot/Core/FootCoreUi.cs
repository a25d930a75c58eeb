using TouchCare.Game.Foot.Captures;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// The foot scene's interface: level label, settings, home, the three Done buttons (hidden), the no-advert
/// notice, the countdown and the finish panel with the foot's capture manager; the scene's Done flow in
/// the foot's order (the button hides, the tool ends, then the advert).
/// </summary>
public static class FootCoreUi
{
    /// <summary>Where the Done buttons stand: top left, under the label row, clear of the tray at the bottom.</summary>
    public static (float x, float y) DonePlace => (150, -175);

    public static DoneFlow Build(Canvas canvas, GameManager_FootASMR registry, ActivityController_FootASMR director, Camera camera)
    {
        registry.LevelText = LevelUiKit.LevelLabel(canvas);
        LevelUiKit.SettingsButton(canvas, registry.OnPressingSettingPanel);
        LevelUiKit.HomeButton(canvas, registry.LoadMainMenu);
        registry.blackHeadDoneButton = LevelUiKit.DoneButton(canvas, "Black Head Done", DonePlace.x, DonePlace.y, registry.BlackHeadDonePressed);
        registry.pimpleDoneButton = LevelUiKit.DoneButton(canvas, "Pimple Done", DonePlace.x, DonePlace.y, registry.PimpleDonePressed);
        registry.wormsDoneButton = LevelUiKit.DoneButton(canvas, "Worms Done", DonePlace.x, DonePlace.y, registry.WormsDonePressed);
        registry.adsNotAvailablePanel = LevelUiKit.NoAdvertNotice(canvas);
        var done = canvas.gameObject.AddComponent<DoneFlow>(f => { f.Order = DoneOrder.AdvertLast; f.adsNotAvailablePanel = registry.adsNotAvailablePanel; });
        registry.doneFlow = done;

        (director.loadingAdGameObject, director.adTimer) = LevelUiKit.Countdown(canvas);
        director.finishPanel = LevelUiKit.FinishPanel(canvas, camera, director.HomeButton, director.ReplayButtonPressed, director.NextButtonPressed,
            go => go.AddComponent<ScreenShotManagerNewFootASMR>());
        return done;
    }
}
