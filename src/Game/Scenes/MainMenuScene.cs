using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Scene "MainMenu" (build position 1): the level pager with its arrows and dots, the settings
/// button, the loading bar and the shared reward panel. Only the levels whose scenes are in the
/// build get a button. The bar runs on entry only when a finish panel asked for an advert.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const float CardWidth = 420, CardHeight = 504;
    private static Color Ink => Color.Hex("#3b2a4a");

    /// <summary>The menu; <paramref name="handLevels"/> says how many hand levels the build's hand scene plays (by default the game's).</summary>
    /// <remarks><paramref name="footLevels"/> does the same for the foot scene.</remarks>
    public static SceneDefinition Definition(int? handLevels = null, int? footLevels = null) =>
        new(Name, () => Build(handLevels ?? Hand.HandLevels.All().Count, footLevels ?? Foot.FootLevels.All().Count));

    private static void Build(int handLevels, int footLevels)
    {
        SceneKit.MainCamera(Color.Hex("#bfe6f2"));
        SceneKit.Obj("Background").Sprite("menu/background.svg", "Background");
        VibrationManager.Ensure();

        var canvas = SceneKit.Canvas("MenuCanvas");
        var menu = canvas.gameObject.AddComponent<UiManager_MainMenu>();
        TitleRibbon.Build(canvas.gameObject).Anchor(0.5f, 1).Pos(0, -170);
        SceneKit.Ui("SettingButton", canvas).Anchor(1, 1).Pos(-75, -330).Size(110, 110)
            .Image("menu/settings_button.svg").Button(menu.OnSettingButtonClicked);

        var levels = MenuLevels.Visible(World.Current.Scenes.Build.Select(s => s.Name), handLevels, footLevels);
        var rewardPanel = BuildRewardPanel(canvas);
        BuildPager(canvas, menu, levels, rewardPanel);
        rewardPanel.transform.SetAsLastSibling(); // over the pager and its arrows
        menu.loadingCanvas = BuildLoading(canvas);
    }

    private static void BuildPager(Canvas canvas, UiManager_MainMenu menu, List<MenuLevel> levels, RewardPanelController rewardPanel)
    {
        var view = SceneKit.Ui("LevelPager", canvas).Pos(0, -40).Size(720, 560);
        view.AddComponent<RectMask2D>();
        var content = SceneKit.Ui("Content", view).Size(720, 560);
        view.AddComponent<ScrollRect>(s =>
        {
            s.content = RectTransform.Of(content);
            s.horizontal = true;
            s.vertical = false;
            s.inertia = false;
        });

        if (levels.Count == 0)
            SceneKit.Ui("ComingSoon", view).Size(600, 200).Label("New patients are on their way!", 40, Ink);

        for (var i = 0; i < levels.Count; i++)
            menu.levels.Add(BuildButton(content, i, levels[i], rewardPanel));

        var prev = SceneKit.Ui("PrevButton", canvas).Pos(-300, -40).Size(100, 100).Image("menu/arrow_left.svg").Button();
        var next = SceneKit.Ui("NextButton", canvas).Pos(300, -40).Size(100, 100).Image("menu/arrow_right.svg").Button();
        prev.SetActive(false);
        next.SetActive(levels.Count > 1);

        // The dots keep their size (the pager sets the lit one to its picture's); a row too wide for the
        // screen is scaled down as a whole, and a menu with more cards than one row shows at a size a
        // player can see goes on in further rows, each centred, the first on top.
        var dots = SceneKit.Ui("PageSelection", canvas).Pos(0, -360).Size(720, 40);
        var (rows, perRow) = PageDotRows(levels.Count);
        dots.transform.localScale = Vector3.One * PageDotsScale(perRow);
        for (var i = 0; i < levels.Count; i++)
        {
            var (row, column) = (i / perRow, i % perRow);
            var inRow = Math.Min(perRow, levels.Count - row * perRow);
            SceneKit.Ui(PrefKeys.LevelButton(i), dots).Pos((column - (inRow - 1) / 2f) * PageDotSpacing, ((rows - 1) / 2f - row) * PageDotSpacing).Size(28, 28)
                .Image("menu/page_dot_off.svg", raycast: false);
        }

        view.AddComponent<ScrollSnapRect>(p =>
        {
            p.prevButton = prev;
            p.nextButton = next;
            p.unselectedPage = SceneKit.Art("menu/page_dot_off.svg");
            p.selectedPage = SceneKit.Art("menu/page_dot_on.svg");
            p.pageSelectionIcons = dots.transform;
        });
    }

    /// <summary>Width the row of page dots may take: the screen less a margin on either side.</summary>
    public const float PageDotsWidth = 720 - 2 * 24;

    /// <summary>Centre to centre of two page dots (28 pixels wide) at full size.</summary>
    public const float PageDotSpacing = 32;

    /// <summary>The page dots' scale: 1 while the row fits in <see cref="PageDotsWidth"/>, else as much smaller as it takes.</summary>
    public static float PageDotsScale(int count) => Math.Min(1f, PageDotsWidth / ((count - 1) * PageDotSpacing + 28));

    /// <summary>The smallest page dots' scale a row may take before the dots go on in another row.</summary>
    public const float PageDotsSmallest = 0.5f;

    /// <summary>How many rows the page dots take for <paramref name="count"/> cards, and the most in a row.</summary>
    public static (int Rows, int PerRow) PageDotRows(int count)
    {
        var rows = 1;
        while (PageDotsScale((count + rows - 1) / rows) < PageDotsSmallest) rows++;
        return (rows, (count + rows - 1) / rows);
    }

    private static Level_Information BuildButton(GameObject content, int position, MenuLevel level, RewardPanelController rewardPanel)
    {
        // The button is named by its position: that name is its saved key.
        var page = SceneKit.Ui(PrefKeys.LevelButton(position), content).Size(720, 560);
        var card = SceneKit.Ui("Card", page).Size(CardWidth, CardHeight).Image("menu/level_button_frame.svg");
        SceneKit.Ui("Picture", card).Pos(0, -42).Size(336, 336).Image(MenuLevels.PictureOf(level.category), raycast: false);
        var label = SceneKit.Ui("LevelText", card).Pos(0, 195).Size(380, 80).Label("LEVEL " + (position + 1), 48, Color.white);

        GameObject? lockCover = null, rewardIcon = null;
        if (position > 0)
        {
            lockCover = SceneKit.Ui("Lock", card).Size(CardWidth, CardHeight).Image("menu/lock_cover.svg");
            rewardIcon = SceneKit.Ui("RewardIcon", card).Pos(150, -190).Size(120, 120).Image("menu/reward_ad_icon.svg", raycast: false);
        }

        var info = page.AddComponent<Level_Information>(l =>
        {
            l.levelName = level.category;
            l.levelNo = level.levelNo;
            l.lockObject = lockCover;
            l.RewardIcon = rewardIcon;
            l.levelText = label.GetComponent<Text>();
        });
        card.Button(info.OnButtonClicked);

        if (lockCover is not null)
        {
            // The lock is the rewarded item: a watched advert unlocks the level and starts it.
            var item = SceneKit.Ui("ItemLock", lockCover).Stretch().Tagged(RewardPanelController.Temporary);
            var itemLock = item.AddComponent<ItemLockStatus_personal>(i =>
            {
                i.Lock = lockCover;
                i.LevelInformation = info;
            });
            lockCover.Button(() => rewardPanel.Open(item));
            _ = itemLock;
        }
        return info;
    }

    private static RewardPanelController BuildRewardPanel(Canvas canvas) =>
        RewardPanelKit.Build(canvas, new RewardPanelLook("RewardPanel", "WatchButton", "CloseButton", new Color(0.1f, 0.05f, 0.15f, 0.6f),
            ShellServices.PanelDrop, "UNLOCK LEVEL", "Watch a short video to play it!", 30, Ink, Fitted: false));

    private static LoadingCanvas BuildLoading(Canvas canvas)
    {
        var panel = SceneKit.Ui("LoadingPanel", canvas).Stretch().Image("menu/background.svg");
        TitleRibbon.Build(panel).Pos(0, 300);
        SceneKit.Ui("Loading", panel).Pos(0, -80).Size(500, 70).Label("Loading...", 44, Ink);
        SceneKit.Ui("BarBack", panel).Pos(0, -170).Size(560, 50).Image("shell/loading_bar_bg.svg", raycast: false);
        var fill = SceneKit.Ui("FillBar", panel).Pos(0, -170).Size(560, 50).Image("shell/loading_bar_fill.svg", raycast: false);
        var image = fill.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Horizontal;
        image.fillAmount = 0;
        var loading = panel.AddComponent<LoadingCanvas>(l =>
        {
            l.loadingpanel = panel;
            l.fillbar = fill;
        });
        // A returning player whose finish panel asked for an advert gets the bar (and the advert) on entry.
        if (!GlobalScript.IsReadyToShowAD) panel.SetActive(false);
        return loading;
    }
}
