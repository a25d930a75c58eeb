/*
 * Covers how a ScrollRect shares the pointer with the buttons inside it, and how its content
 * moves, glides, stops and is clipped. Pager builds the same three-page scene for each test, which
 * then drags, sets a velocity or places the content by hand. The content's anchoredPosition.X is
 * the main measure: 0 shows page 0, and -1440 shows the last page.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.UI;

[Collection("World")]
public class ScrollTests
{
    /// <summary>A full-width horizontal pager: a viewport of 720×400 at y 400 and a content of three 720-wide pages, each with a button.</summary>
    private static (GameHost host, ScrollRect scroll, RectTransform content, Button[] pages) Pager(bool horizontal = true, bool vertical = false)
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var view = UiKit.Image("scroll", canvas, 0, 400, 720, 400);
        var content = RectTransform.Of(UiKit.Rect("content", view, 0, 0, 2160, 400));
        var pages = new Button[3];
        // Each button is centred in its page with 160 px on either side: x 160 to 560, 880 to 1280
        // and 1600 to 2000.
        for (var i = 0; i < 3; i++)
            pages[i] = UiKit.Button(i.ToString(), content, i * 720 + 160, 0, 400, 400);
        var scroll = view.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = content; s.horizontal = horizontal; s.vertical = vertical;
        });
        return (host, scroll, content, pages);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_cancels_the_click()
    {
        var (host, scroll, content, pages) = Pager();
        var clicks = 0;
        pages[0].onClick.AddListener(() => clicks++);
        var probe = scroll.gameObject.AddComponent<DragProbe>();
        // With inertia on, the content would glide on after the release and miss the exact
        // position checked below.
        scroll.inertia = false;

        host.DragScreen(new Vector2(500, 600), new Vector2(300, 560), frames: 10);

        Assert.Equal(0, clicks);
        Assert.False(pages[0].isPressed);
        // The drag begins 20 px in (the first step passes the 10 px threshold); only x moves.
        Assert.Equal(new Vector2(-180, 0), content.anchoredPosition);
        // The step that passes the threshold sends "begin" and a "drag" of its own, hence 10 drags
        // for 10 frames.
        Assert.Equal(new[] { "begin" }.Concat(Enumerable.Repeat("drag", 10)).Append("end"), probe.Calls);
    }

    [Theory]
    [InlineData(9, 1)]    // under the threshold: still a click
    [InlineData(10, 0)]   // at the threshold: a drag
    public void The_drag_threshold_decides_between_click_and_scroll(float move, int expectedClicks)
    {
        var (host, _, content, pages) = Pager();
        var clicks = 0;
        pages[0].onClick.AddListener(() => clicks++);
        // One frame makes the whole move a single step, so a drag that begins here has no further
        // step with which to move the content.
        host.DragScreen(new Vector2(500, 600), new Vector2(500 - move, 600), frames: 1);
        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(0f, content.anchoredPosition.X); // the pixels before the drag began never move the content
    }

    [Fact]
    public void Released_content_glides_on_and_slows_down()
    {
        var (host, scroll, content, _) = Pager();
        host.DragScreen(new Vector2(600, 600), new Vector2(200, 600), frames: 8);
        var x = content.anchoredPosition.X;
        var v = scroll.velocity.X;
        // The drag covers 400 px in 8 frames, 50 a frame or about 3000 px/s at 60 fps, so the
        // bound is loose. Velocity is negative here, which is why slowing down means a greater
        // value.
        Assert.True(v < -1000, $"velocity {v}");
        host.Frames(10);
        Assert.True(content.anchoredPosition.X < x - 100, "keeps moving after the release");
        Assert.True(scroll.velocity.X > v, "slows down");
    }

    // Velocity 1000 px/s, one second at 60 fps: it keeps 0.135 of itself per second.
    [Theory]
    [InlineData(true, ScrollRect.MovementType.Unrestricted, 135f, -1)]
    [InlineData(false, ScrollRect.MovementType.Unrestricted, 0f, 0)]
    [InlineData(true, ScrollRect.MovementType.Clamped, 0f, 0)]
    public void Set_velocity_decays_with_inertia(bool inertia, ScrollRect.MovementType movement, float expectedVelocity, float expectedMoveSign)
    {
        var (host, scroll, content, _) = Pager();
        scroll.inertia = inertia;
        scroll.movementType = movement;
        scroll.velocity = new Vector2(1000, 0);   // towards the left edge: page 0 is already at it

        host.Step(1f);

        Assert.Equal(expectedVelocity, scroll.velocity.X, 0);
        var expectedX = 0f;
        // Adds up the steps with the decay applied before each move, which comes to about 425 px.
        // A negative expectedMoveSign selects this sum as the expected x; zero expects the content
        // to stay put.
        for (var i = 1; i <= 60; i++) expectedX += 1000f * MathF.Pow(0.135f, i / 60f) / 60f;
        Assert.Equal(expectedMoveSign < 0 ? expectedX : 0f, content.anchoredPosition.X, 0);
    }

    [Fact]
    public void Clamped_content_stops_at_its_last_page()
    {
        var (host, scroll, content, _) = Pager();
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.inertia = false;
        // Each drag moves 170 px a frame and loses its first step to the threshold, so it scrolls
        // 510. Three make 1530, past the limit of 2160 - 720 = 1440; two would stop short at 1020
        // and never test the clamp.
        host.DragScreen(new Vector2(700, 600), new Vector2(20, 600), frames: 4);
        host.DragScreen(new Vector2(700, 600), new Vector2(20, 600), frames: 4);
        host.DragScreen(new Vector2(700, 600), new Vector2(20, 600), frames: 4);
        Assert.Equal(-1440, content.anchoredPosition.X, 3);
    }

    [Fact]
    public void Pages_outside_the_viewport_are_clipped_and_take_no_press()
    {
        var (host, _, content, pages) = Pager();
        var clicks = 0;
        pages[1].onClick.AddListener(() => clicks++);
        content.anchoredPosition = new Vector2(-500, 0);   // page 1 half in view: 880-500 = 380 .. 780

        host.ClickScreen(new Vector2(600, 600));
        Assert.Equal(1, clicks);
        Assert.Null(host.World.Ui.RaycastAt(new Vector2(700, 900)));  // above the viewport
        // The background comes first in the draw list and lies outside the clip; what follows is
        // cut to the viewport, even where a button reaches x 780.
        var items = UiKit.Draw(host);
        Assert.All(items.Skip(1), d => Assert.Equal(new TouchCare.Platform.Rendering.ScreenRect(0, 400, 720, 400), d.Clip));
        Assert.Null(items[0].Clip);   // the scroll view's own background
    }
}
