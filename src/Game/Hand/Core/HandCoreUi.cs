using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Core;

/// <summary>
/// The hand scene's own interface: level label, settings, the five Done buttons (hidden), the
/// no-advert notice, the countdown and the finish panel. The director is made before the interface;
/// its overlays are filled here.
/// </summary>
public static class HandCoreUi
{
    /// <summary>
    /// Where the Done buttons stand: top left, under the label row, above the fingertips and clear of
    /// the tray that comes in on the right. Only one of them is ever offered at a time.
    /// </summary>
    public static (float x, float y) DonePlace => (150, -175);

    public static void Build(Canvas canvas, UIManager_HandASMR ui)
    {
        var director = GameObject.FindFirstObjectByType<ActivityController_HandASMR>()
            ?? throw new InvalidOperationException("The hand director is made before the interface");
        // The scene's camera, for the finish panel's pictures: made before the interface too, and not yet
        // the main camera while the scene is being built.
        var camera = GameObject.FindFirstObjectByType<Camera>()
            ?? throw new InvalidOperationException("The hand camera is made before the interface");

        ui.LevelText = LevelUiKit.LevelLabel(canvas);
        LevelUiKit.SettingsButton(canvas, ui.OnSettingButtonClicked);

        ui.blackHeadDoneButton_front = Done(canvas, ui, "Black Head Done Front", HandUiIds.BlackHeadDoneFront);
        ui.blackHeadDoneButton_Back = Done(canvas, ui, "Black Head Done Back", HandUiIds.BlackHeadDoneBack);
        ui.pimpleDone = Done(canvas, ui, "Pimple Done", HandUiIds.PimpleDone);
        ui.bigWormDoneButton = Done(canvas, ui, "Big Worms Done", HandUiIds.BigWormsDone);
        ui.fingerWormDoneButton = Done(canvas, ui, "Finger Worms Done", HandUiIds.FingerWormsDone);

        // Under the Done buttons' place, so the player sees it where they pressed.
        var notice = LevelUiKit.NoAdvertNotice(canvas);
        ui.adsNotAvailablePanel = notice;
        canvas.gameObject.AddComponent<DoneFlow>(f => { f.Order = DoneOrder.CountdownFirst; f.adsNotAvailablePanel = notice; });

        (director.loadingAdGameObject, director.adTimer) = LevelUiKit.Countdown(canvas);
        director.finishPanel = LevelUiKit.FinishPanel(canvas, camera, ui.HomeButton, ui.ReplayButton, ui.NextButton);
    }

    private static GameObject Done(Canvas canvas, UIManager_HandASMR ui, string name, string handler) =>
        LevelUiKit.DoneButton(canvas, name, DonePlace.x, DonePlace.y, () => ui.gameObject.SendMessage(handler));
}
