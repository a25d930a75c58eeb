/*
 * Checks how anchors, pivot, position and size turn into rectangles, first on a plain 720×1280
 * canvas, then under scaled or resized parents and on camera and world canvases. Each test makes a
 * host first, since the objects created afterwards belong to its world, then sets the layout
 * fields and compares exact rectangles. Only rectangles that pass through world units are rounded
 * before the comparison.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.UI;

[Collection("World")]
public class RectLayoutTests
{
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → screen rect on the 720×1280 canvas.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 310, 615, 100, 50)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10, 20, 100, 50, 10, 20, 100, 50)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10, -20, 100, 50, 610, 1210, 100, 50)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -20, -40, 10, 20, 700, 1240)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0, 0, 0, 100, 0, 1180, 720, 100)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 0, 0, 100, 50, 360, 590, 100, 50)]
    [InlineData(0f, 0f, 0.5f, 1f, 0f, 0f, 30, 0, 0, 0, 30, 0, 360, 1280)]
    public void Anchors_pivot_position_and_size_give_the_screen_rect(
        float aminX, float aminY, float amaxX, float amaxY, float px, float py,
        float posX, float posY, float sdX, float sdY, float x, float y, float w, float h)
    {
        UiKit.Host();
        var canvas = UiKit.Canvas();
        var rt = RectTransform.Of(new GameObject("r", canvas.transform));
        rt.anchorMin = new Vector2(aminX, aminY);
        rt.anchorMax = new Vector2(amaxX, amaxY);
        rt.pivot = new Vector2(px, py);
        rt.sizeDelta = new Vector2(sdX, sdY);
        rt.anchoredPosition = new Vector2(posX, posY);

        // Size is the anchor span times the parent's size, plus sizeDelta; the pivot then sits at
        // that fraction of the span, offset by anchoredPosition. In the fourth row the width is
        // 720 - 20 = 700, centred on 360, so x is 360 - 350 = 10.
        Assert.Equal(new ScreenRect(x, y, w, h), rt.GetScreenRect());
        Assert.Equal(new Vector2(w, h), rt.rect.size);
    }

    [Fact]
    public void Nested_rects_follow_their_parent_and_its_scale()
    {
        UiKit.Host();
        var canvas = UiKit.Canvas();
        var parent = UiKit.Rect("p", canvas, 100, 200, 200, 300);
        var child = RectTransform.Of(new GameObject("c", parent.transform));
        child.anchorMin = child.anchorMax = child.pivot = Vector2.One;
        child.sizeDelta = new Vector2(50, 50);
        child.anchoredPosition = Vector2.Zero;
        // The parent's top right corner is (300, 500), and the child's own top right corner sits
        // on it: 300 - 50 = 250, 500 - 50 = 450.
        Assert.Equal(new ScreenRect(250, 450, 50, 50), child.GetScreenRect());

        parent.transform.localScale = new Vector3(2, 2, 1);
        // The parent grows from its lower left corner to (500, 800) and the child doubles to 100,
        // which gives (400, 700).
        Assert.Equal(new ScreenRect(400, 700, 100, 100), child.GetScreenRect());

        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        Assert.Equal(new Vector3(400, 700, 0), corners[0]);
        Assert.Equal(new Vector3(500, 800, 0), corners[2]);
    }

    [Fact]
    public void Resizing_a_parent_keeps_children_at_their_anchors()
    {
        UiKit.Host();
        var canvas = UiKit.Canvas();
        var parent = RectTransform.Of(UiKit.Rect("p", canvas, 0, 0, 200, 200));
        var corner = RectTransform.Of(new GameObject("c", parent.transform));
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.One;
        corner.sizeDelta = new Vector2(20, 20);
        corner.anchoredPosition = new Vector2(-5, -5);

        // Only the parent is touched. The corner keeps its offset of -5 from the new top right, so
        // x is 400 - 5 - 20 = 375 and y is 300 - 5 - 20 = 275.
        parent.sizeDelta = new Vector2(400, 300);

        Assert.Equal(new Vector2(-5, -5), corner.anchoredPosition);
        Assert.Equal(new ScreenRect(375, 275, 20, 20), corner.GetScreenRect());
    }

    [Fact]
    public void Set_size_with_current_anchors_accounts_for_stretch()
    {
        UiKit.Host();
        var canvas = UiKit.Canvas();
        var rt = RectTransform.Of(new GameObject("r", canvas.transform));
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = new Vector2(0.5f, 1f);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 300);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 100);
        Assert.Equal(new Vector2(300, 100), rt.rect.size);
        // The anchors already span 360×1280, so sizeDelta holds the difference: 300 - 360 = -60
        // and 100 - 1280 = -1180.
        Assert.Equal(new Vector2(-60, -1180), rt.sizeDelta);
    }

    [Fact]
    public void A_moved_transform_moves_the_anchored_position()
    {
        UiKit.Host();
        var canvas = UiKit.Canvas();
        var rt = RectTransform.Of(UiKit.Rect("r", canvas, 10, 10, 50, 50));
        // Written past anchoredPosition on purpose: that value must follow the transform, from
        // (10, 10) to (15, 5).
        rt.transform.localPosition += new Vector3(5, -5, 0);   // what a tween does
        Assert.Equal(new Vector2(15, 5), rt.anchoredPosition);
    }

    [Fact]
    public void Camera_canvas_children_have_world_positions()
    {
        UiKit.Host();
        var canvas = UiKit.Canvas(mode: RenderMode.ScreenSpaceCamera);
        var rt = RectTransform.Of(UiKit.Rect("r", canvas, 0, 0, 100, 100));
        // The rect's pivot is its lower left corner, here the corner of the screen. With 100
        // pixels to a world unit and the origin at the centre, that is -360 / 100 = -3.6 and -640
        // / 100 = -6.4.
        var p = rt.transform.position;
        Assert.Equal(-3.6f, p.X, 3);
        Assert.Equal(-6.4f, p.Y, 3);
        Assert.Equal(new ScreenRect(0, 0, 100, 100), Round(rt.GetScreenRect()));
    }

    [Fact]
    public void World_canvas_under_a_sprite_follows_the_sprite()
    {
        UiKit.Host();
        var sprite = new GameObject("sprite");
        sprite.transform.position = new Vector3(1, 2, 0);
        var canvasGo = new GameObject("hand_canvas", sprite.transform);
        canvasGo.AddComponent<Canvas>(c => c.renderMode = RenderMode.WorldSpace);
        canvasGo.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        var crt = RectTransform.Of(canvasGo);
        crt.sizeDelta = new Vector2(100, 100);
        var hand = RectTransform.Of(new GameObject("hand", canvasGo.transform));
        hand.sizeDelta = new Vector2(40, 40);

        // The sprite at (1, 2) appears at pixel (460, 840). The hand's 40 units at scale 0.01 are
        // 0.4 world units, or 40 pixels, centred there, so its corner is (440, 820). Moving the
        // sprite alone must carry the hand along.
        Assert.Equal(new ScreenRect(440, 820, 40, 40), Round(hand.GetScreenRect()));
        sprite.transform.position = new Vector3(-1, 0, 0);
        Assert.Equal(new ScreenRect(240, 620, 40, 40), Round(hand.GetScreenRect()));
    }

    private static ScreenRect Round(ScreenRect r) =>
        new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
