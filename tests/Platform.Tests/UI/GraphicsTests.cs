/*
 * Checks what the UI graphics hand to the renderer: the screen area, source area, tint, texture
 * and order of the items drawn for images and texts. Tests build a host first, then canvases and
 * elements through UiKit, and draw one frame's items; UiKit.Covered turns an item into the screen
 * rectangle it fills. Others read text measurements, world text or the host's list of visible
 * texts directly.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.UI;

[Collection("World")]
public class GraphicsTests
{
    // A 20×10 sprite in a 200×100 rect at the screen's bottom-left corner.
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.25f, 0, 0, 50, 100, 0, 0, 5, 10)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.25f, 150, 0, 50, 100, 15, 0, 5, 10)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.3f, 0, 0, 200, 30, 0, 7, 20, 3)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.3f, 0, 70, 200, 30, 0, 0, 20, 3)]
    [InlineData(Image.FillMethod.Horizontal, 0, 1f, 0, 0, 200, 100, 0, 0, 20, 10)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.125f, 50, 0, 50, 50, 5, 5, 5, 5)]
    public void Fill_amount_cuts_destination_and_source_alike(Image.FillMethod method, int origin, float amount,
        float x, float y, float w, float h, int sx, int sy, int sw, int sh)
    {
        var host = UiKit.Host();
        var image = UiKit.Image("bar", UiKit.Canvas(), 0, 0, 200, 100);
        image.sprite = UiKit.Sprite(20, 10);
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        // Single also checks that a fill within one quarter, or along one axis, makes exactly one
        // item.
        var item = UiKit.Draw(host).Single();
        Assert.Equal(new ScreenRect(x, y, w, h), UiKit.Covered(item));
        Assert.Equal(new RectInt(sx, sy, sw, sh), item.Source);
    }

    /// <summary>
    /// An amount of 0.6 fills two quarters and part of a third, so three pieces. An amount of zero
    /// draws nothing when filled, but a Simple image ignores the amount and is drawn whole.
    /// </summary>
    [Theory]
    [InlineData(Image.Type.Filled, 0f, 0)]
    [InlineData(Image.Type.Simple, 0f, 1)]
    [InlineData(Image.Type.Filled, 0.5f, 2)]   // radial: two full quarters
    [InlineData(Image.Type.Filled, 0.6f, 3)]
    public void Radial_fill_draws_up_to_four_quarters(Image.Type type, float amount, int pieces)
    {
        var host = UiKit.Host();
        var image = UiKit.Image("timer", UiKit.Canvas(), 0, 0, 200, 200);
        image.type = type;
        image.fillMethod = Image.FillMethod.Radial360;
        image.fillAmount = amount;
        var items = UiKit.Draw(host);
        Assert.Equal(pieces, items.Count);
        if (amount == 0.5f)   // clockwise from the bottom: the left half
            Assert.Equal(new[] { new ScreenRect(0, 0, 100, 100), new ScreenRect(0, 100, 100, 100) }, items.Select(UiKit.Covered));
    }

    [Fact]
    public void An_image_without_sprite_is_a_plain_colour_quad_faded_by_its_groups()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var image = UiKit.Image("backdrop", canvas, 10, 20, 30, 40);
        image.color = new Color(1, 0, 0, 0.8f);
        canvas.gameObject.AddComponent<CanvasGroup>(g => g.alpha = 0.5f);

        var item = UiKit.Draw(host).Single();
        // A white 1×1 texture stretched over the rect lets the tint alone give the colour.
        Assert.Equal((1, 1), (item.Texture.Width, item.Texture.Height));
        Assert.Equal(new Color32(255, 255, 255, 255), item.Texture.GetPixel(0, 0));
        Assert.Equal(new ScreenRect(10, 20, 30, 40), UiKit.Covered(item));
        // The image's own alpha times the group's: 0.8 × 0.5 = 0.4.
        Assert.Equal(0.4f, item.Tint.a, 5);
    }

    [Fact]
    public void Canvases_draw_bottom_to_top_and_children_in_hierarchy_order()
    {
        var host = UiKit.Host();
        // Made first but given the higher order, so creation order cannot produce the expected
        // result.
        var top = UiKit.Canvas("top", order: 3);
        var bottom = UiKit.Canvas("bottom", order: 1);
        UiKit.Image("t", top, 0, 0, 1, 1);
        var b1 = UiKit.Image("b1", bottom, 0, 0, 2, 2);
        UiKit.Image("b1child", b1, 0, 0, 3, 3);
        UiKit.Image("b2", bottom, 0, 0, 4, 4);
        // Each image has its own width, which serves as its name here: b1, its child, its sibling
        // b2, then the upper canvas.
        Assert.Equal(new float[] { 2, 3, 4, 1 }, UiKit.Draw(host).Select(d => UiKit.Covered(d).Width));
    }

    [Fact]
    public void Preserve_aspect_and_native_size()
    {
        var host = UiKit.Host();
        var image = UiKit.Image("icon", UiKit.Canvas(), 0, 0, 200, 200);
        image.sprite = UiKit.Sprite(20, 10);
        image.preserveAspect = true;
        // The pivot and position change together, so the rect still covers 0 to 200 on both axes.
        image.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        image.rectTransform.anchoredPosition = new Vector2(100, 100);
        // A 2:1 sprite in a square keeps the full width of 200 and half the height, centred with
        // 50 left free below and above.
        Assert.Equal(new ScreenRect(0, 50, 200, 100), UiKit.Covered(UiKit.Draw(host).Single()));

        image.overrideSprite = UiKit.Sprite(64, 32);
        // The size comes from the override, 64 × 32, not from the 20 × 10 sprite beneath it.
        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), image.rectTransform.sizeDelta);
        image.overrideSprite = null;
        Assert.NotNull(image.overrideSprite);   // back to the sprite
    }

    [Fact]
    public void Text_measures_the_same_every_time_and_tints_a_shared_texture()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var text = UiKit.Rect("label", canvas, 0, 0, 400, 100).AddComponent<Text>(t =>
        {
            t.text = "LEVEL 12"; t.fontSize = 40; t.alignment = TextAnchor.MiddleCenter;
        });
        var w = text.preferredWidth;
        Assert.InRange(w, 120f, 260f);
        Assert.Equal(w, text.preferredWidth);
        // A Text on no object must measure alike, so the width depends on the text and its font
        // settings, not on the canvas.
        Assert.Equal(w, new Text { text = "LEVEL 12", fontSize = 40 }.preferredWidth);

        var first = UiKit.Draw(host).Single();
        text.color = Color.red;
        var second = UiKit.Draw(host).Single();
        // Colour goes into the tint and not the pixels, so a change of colour needs no new
        // texture.
        Assert.Same(first.Texture, second.Texture);
        Assert.Equal(Color.red, second.Tint);
        // Some nearly opaque pixel must exist, or an empty texture would pass the other checks.
        Assert.Contains(first.Texture.Pixels, p => p.a > 200);
        var at = UiKit.Covered(first);   // centred in the rect
        // Compared to whole units, as glyph sizes seldom centre exactly.
        Assert.Equal(200f, at.X + at.Width / 2f, 0);
        Assert.Equal(50f, at.Y + at.Height / 2f, 0);

        text.fontStyle = FontStyle.Bold;
        Assert.True(text.preferredWidth > w);
        text.fontSize = 80;
        // Bold at size 80 against regular at 40; about double is expected, with room left for
        // rounding of glyph widths.
        Assert.True(text.preferredWidth > 1.8f * w);
    }

    [Fact]
    public void Text_wraps_at_the_rect_width()
    {
        UiKit.Host();
        var text = UiKit.Rect("notice", UiKit.Canvas(), 0, 0, 150, 100).AddComponent<Text>(t =>
        {
            t.text = "No reward available right now"; t.fontSize = 30;
        });
        var oneLine = new Text { text = "No", fontSize = 30 };
        // Read while the text still wraps at 150, because the preferred height follows the
        // overflow mode set at the time.
        var wrapped = text.preferredHeight;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.True(wrapped >= 3 * text.preferredHeight, $"{wrapped} vs {text.preferredHeight}");
        Assert.True(text.preferredWidth > 150);
        // With overflow on, the long text stays on one line and is as high as the single word.
        Assert.Equal(oneLine.preferredHeight, text.preferredHeight);
    }

    [Fact]
    public void World_text_drives_a_sprite_renderer()
    {
        var host = UiKit.Host();
        var label = new GameObject("score").AddComponent<WorldText>(t => { t.text = "3"; t.sortingOrder = 7; });
        var r = label.GetComponent<SpriteRenderer>()!;
        // The sprite is there before any frame has run, so new world text is not blank at first.
        var first = r.sprite;
        Assert.NotNull(first);
        Assert.Equal(7, r.sortingOrder);
        host.Frame();
        // An unchanged text keeps its sprite; only the new text below leads to another one, on the
        // next frame.
        Assert.Same(first, r.sprite);
        label.text = "2";
        host.Frame();
        Assert.NotSame(first, r.sprite);
        label.enabled = false;
        Assert.False(r.enabled);
    }

    [Fact]
    public void Visible_texts_leave_out_hidden_faded_and_scrolled_away_labels()
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        Text Label(string s, EngineObject parent, float x) =>
            UiKit.Rect(s, parent, x, 0, 100, 50).AddComponent<Text>(t => t.text = s);
        Label("shown", canvas, 0);
        Label("hidden", canvas, 0).gameObject.SetActive(false);
        Label("clear", canvas, 0).color = Color.clear;
        // This label's own colour is opaque; it is hidden solely by the alpha of the group above
        // it.
        var faded = UiKit.Rect("panel", canvas, 0, 0, 720, 1280);
        faded.AddComponent<CanvasGroup>(g => g.alpha = 0);
        Label("faded", faded, 0);
        var view = UiKit.Rect("view", canvas, 0, 600, 200, 100);
        view.AddComponent<ScrollRect>();
        Label("in view", view, 0);
        // The scroll view is 200 wide, so a label at 400 lies wholly outside it, though still on
        // the screen.
        Label("scrolled away", view, 400);

        Assert.Equal(new[] { "shown", "in view" }, host.VisibleTexts());
    }
}
