using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Scenes;

/// <summary>
/// How one scene's rewarded-advert panel reads: its object names (tests and the hint follower press
/// its buttons by name), the shade behind it, how far its frame sits below the centre, its title and
/// text, and whether the texts shrink to fit their boxes on one line.
/// </summary>
public sealed record RewardPanelLook(string Name, string WatchName, string CloseName, Color Shade, float FrameY,
    string Title, string Text, int TextSize, Color Ink, bool Fitted);

/// <summary>
/// The shared rewarded-advert panel, built once for the menu and the level scenes: a frame with the
/// title, the text, a watch button that gives the pressed item's reward and a close button, and the
/// "no video yet" notice. Hidden.
/// </summary>
public static class RewardPanelKit
{
    public static RewardPanelController Build(Canvas canvas, RewardPanelLook look)
    {
        var panel = Ui(look.Name, canvas).Stretch().Image(null, look.Shade);
        var frame = Ui("Frame", panel).Pos(0, look.FrameY).Size(620, 700).Image("shell/reward_panel_frame.svg");
        Fit(Ui("Title", frame).Pos(0, 290).Size(520, 80).Label(look.Title, 46, Color.white), look);
        Fit(Ui("Text", frame).Pos(0, -150).Size(520, 80).Label(look.Text, look.TextSize, look.Ink), look);
        var watch = Ui(look.WatchName, frame).Pos(0, -250).Size(300, 110).Image("shell/button_wide_green.svg");
        Ui("Label", watch).Size(280, 90).Label("WATCH", 42, Color.white);
        var close = Ui(look.CloseName, frame).Pos(270, 310).Size(90, 90).Image("shell/close_button.svg");
        var notice = Ui("NoReward", panel).Pos(0, 450).Size(520, 200).Image("shell/no_advert_notice.svg", raycast: false);
        Ui("Text", notice).Pos(66, 4).Size(300, 90).Label("No video yet.\nTry again soon!", 28, look.Ink);
        notice.With<NoRewardScript>();
        notice.SetActive(false);

        var controller = panel.AddComponent<RewardPanelController>(r =>
        {
            r.NoReward = notice;
            r.rewardButton = watch;
        });
        watch.Button(controller.OnRewardADButtonPressed);
        close.Button(controller.ClosePanel);
        panel.SetActive(false);
        return controller;
    }

    private static void Fit(GameObject label, RewardPanelLook look)
    {
        if (look.Fitted) label.Fitted();
    }
}
