using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Shell;

/// <summary>The menu's level pager under the finger: flicks, slow drags, the arrows and the page dots.</summary>
[Collection("World")]
public class MenuPagerTests
{
    /// <summary>The pager's middle on the screen (virtual pixels, origin bottom left).</summary>
    private static readonly Vector2 Middle = new(360, 600);

    private static ScrollSnapRect Pager => GameObject.Find("LevelPager")!.GetComponent<ScrollSnapRect>()!;

    private static GameHost OnPage(int page)
    {
        var host = ShellFixture.Host(prefs: p => p.SetInt(PrefKeys.Level, page));
        host.Step(1f); // the pager has glided to its first page
        Assert.Equal(page, Pager.CurrentPage);
        return host;
    }

    /// <summary>Stands for the last page in the rows below; the number of pages follows the level table.</summary>
    private const int Last = -1;
    private static int LastPage => MenuLevels.Visible([ShellFixture.Face]).Count - 1;

    /// <summary>The page a gesture ends on, once the pager has come to rest; nothing starts a level on the way.</summary>
    private static int Settle(GameHost host)
    {
        host.Step(1.5f);
        Assert.False(Pager.IsGliding);
        Assert.False(host.Shown("LoadingPanel"));
        return Pager.CurrentPage;
    }

    [Theory]
    // A flick (quicker than 0.3 s, longer than 100 px, shorter than a page of 720 px) turns exactly one page.
    [InlineData("flick left", 0, -200, 6, 1)]
    [InlineData("flick right", 2, 200, 6, 1)]
    [InlineData("flick right on the first page", 0, 200, 6, 0)]
    [InlineData("flick left on the last page", Last, -200, 6, Last)]
    // Anything else glides to the nearest page.
    [InlineData("slow short drag", 1, -200, 40, 1)]
    [InlineData("slow drag past half a page", 1, -420, 40, 2)]
    [InlineData("quick nudge under 100 px", 1, -80, 4, 1)]
    [InlineData("quick swipe over a whole page", 1, -800, 12, 2)]
    [InlineData("slow drag two pages", 1, 1440, 60, 0)]
    public void A_drag_ends_on_the_right_page(string gesture, int from, float dx, int frames, int expected)
    {
        if (from == Last) from = LastPage;
        if (expected == Last) expected = LastPage;
        var host = OnPage(from);
        host.DragScreen(Middle, Middle + new Vector2(dx, 0), frames);
        Assert.True(expected == Settle(host), gesture);
        host.AssertCleanLog();
    }

    [Fact]
    public void Arrows_turn_one_page_and_hide_at_the_ends()
    {
        var host = OnPage(0);
        var shown = () => (host.Shown("PrevButton"), host.Shown("NextButton"));
        Assert.Equal((false, true), shown());
        host.ClickButton("NextButton");
        Assert.Equal(1, Settle(host));
        Assert.Equal((true, true), shown());
        for (var i = 1; i < LastPage; i++) host.ClickButton("NextButton");
        Assert.Equal(LastPage, Settle(host));
        Assert.Equal((true, false), shown());
        host.ClickButton("PrevButton");
        Assert.Equal(LastPage - 1, Settle(host));
        Assert.Equal((true, true), shown());
        host.AssertCleanLog();
    }

    [Fact]
    public void The_dot_of_the_page_shown_is_lit_and_follows_a_drag()
    {
        var host = OnPage(0);
        Image[] dots = GameObject.Find("PageSelection")!.GetComponentsInChildren<Image>();
        var lit = () => Array.FindAll(Enumerable.Range(0, dots.Length).ToArray(), i => dots[i].sprite == Pager.selectedPage);
        Assert.Equal([0], lit());
        host.DragScreen(Middle, Middle + new Vector2(-200, 0), 6);
        Settle(host);
        Assert.Equal([1], lit());
        host.ClickButton("NextButton");
        Settle(host);
        Assert.Equal([2], lit());
        Assert.All(dots.Where((_, i) => i != 2), d => Assert.Same(Pager.unselectedPage, d.sprite));
        host.AssertCleanLog();
    }

    /// <summary>Every card's dot lies on the screen, in the game's own menu, however many cards it holds.</summary>
    [Fact]
    public void The_page_dots_fit_the_screen()
    {
        var host = new GameHost(Scenes.GameBuild.Scenes(), GameWorld.Options()).BlankCaptures();
        host.AdNetwork.Instant();
        host.Start(0);
        host.RunUntil(() => host.ActiveScene == Scenes.MainMenuScene.Name, 15, "the menu");
        host.Frames(2);
        var dots = GameObject.Find("PageSelection")!.GetComponentsInChildren<Image>();
        Assert.Equal(MenuLevels.Visible(Scenes.GameBuild.Scenes().Select(s => s.Name)).Count, dots.Length);
        Assert.True(dots.Length * 32 > 720, "a menu this short would not show the fault");
        var rects = dots.Select(d => d.rectTransform.GetScreenRect()).ToArray();
        Assert.InRange(rects.Min(r => r.X), 0, 360);
        Assert.InRange(rects.Max(r => r.X + r.Width), 360, 720);
        // Apart, in reading order (left to right, then the next row below), and not too small to see.
        for (var i = 1; i < rects.Length; i++)
        {
            var (a, b) = (rects[i - 1], rects[i]);
            var sameRow = Math.Abs(a.Y - b.Y) < 0.5f;
            // Screen y grows upwards: the next row lies below.
            Assert.True(sameRow ? b.X >= a.X + a.Width : b.Y + b.Height <= a.Y, $"dot {i} overlaps the one before or is out of order");
        }
        Assert.All(rects, r => Assert.InRange(r.Width, 12, 28));
        Assert.InRange(rects.Min(r => r.Y), 0, 1280);
        Assert.InRange(rects.Max(r => r.Y + r.Height), 0, 1280);
        host.AdNetwork.CloseNow();
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(18, 1)]     // the face levels alone fit at full size
    [InlineData(21, 1)]     // 668 pixels: the longest row at full size
    [InlineData(29, 0.7273f)]
    [InlineData(60, 0.3505f)]
    public void The_page_dots_shrink_only_when_the_row_would_leave_the_screen(int count, float scale)
    {
        Assert.Equal(scale, Scenes.MainMenuScene.PageDotsScale(count), 0.0005f);
    }

    /// <summary>A menu whose one row of dots would be too small to see goes on in rows of equal share.</summary>
    [Theory]
    [InlineData(21, 1, 21)]
    [InlineData(42, 1, 42)]     // half size: the smallest one row takes
    [InlineData(43, 2, 22)]
    [InlineData(53, 2, 27)]
    [InlineData(90, 3, 30)]
    public void The_page_dots_go_on_in_another_row_only_when_one_row_would_be_too_small(int count, int rows, int perRow)
    {
        Assert.Equal((rows, perRow), Scenes.MainMenuScene.PageDotRows(count));
        Assert.True(Scenes.MainMenuScene.PageDotsScale(perRow) >= Scenes.MainMenuScene.PageDotsSmallest);
    }
}
