using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Nails;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Nails;

/// <summary>
/// Painting a nail with the finger: the polish lands under the pointer whatever the camera's size or
/// place, only the rows a stroke touched are sent again, and the painting step runs again when the
/// brush comes back after the cutter.
/// </summary>
[Collection("World")]
public class NailPaintingTests
{
    private static NailPolishController_HandASMR Polish => NailPolishController_HandASMR.Instance!;

    /// <summary>The plain nail level skipped to painting with the first colour chosen.</summary>
    private static GameHost Painting()
    {
        var host = NailPlayTests.Host(NailsIds.Template);
        host.RunUntil(() => GameManager_HandASMR.Instance!.skipNailButton is { activeInHierarchy: true }, 10, "the skip button");
        host.ClickButton("Nail Skip");
        host.RunUntil(() => UIManager_HandASMR.instance!.badNailPaintSelectionPanel!.activeSelf, 5, "the colours");
        host.ClickButton("Bad Polish 3");
        host.Frames(2);
        return host;
    }

    public static TheoryData<float, float> Cameras => new()
    {
        // camera size, camera x: the nail camera, then a closer camera moved aside
        { NailActivityCameraController.NailSize, 0f },
        { 4.2f, 1.1f },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void The_polish_lands_under_the_finger(float size, float x)
    {
        var host = Painting();
        var cam = Camera.main!;
        host.Step(1.5f);
        cam.orthographicSize = size;
        cam.transform.localPosition = new Vector3(x, cam.transform.localPosition.Y, -10);
        var painter = Polish._nailPainter[2];
        var nail = painter.transform;
        // A touch on the brush, then a stroke that ends on a point of the nail off its centre.
        var target = nail.position + nail.up * 0.15f + nail.right * 0.1f;
        host.Press(V(Polish.Brush!.transform.position + new Vector3(0, 0.2f, 0)));
        host.MoveTo(V(target), 12);
        var (tx, ty) = painter.Surface!.TexelAt(target);
        var texture = painter.Surface.Texture;
        var colour = NailsTemplate.BadPolish[3].ToColor32();
        Assert.Equal(colour, texture.GetPixel((int)tx, (int)ty));
        // The last stamp is centred there: texels well inside its radius on every side are painted too.
        foreach (var (dx, dy) in new[] { (-10, 0), (9, 0), (0, -12), (0, 12) })
            Assert.Equal(colour, texture.GetPixel((int)tx + dx, (int)ty + dy));
        host.Release();
        host.AssertCleanLog();
    }

    [Fact]
    public void A_stamp_marks_only_the_rows_it_painted()
    {
        var host = Painting();
        host.Step(1.5f);
        var painter = Polish._nailPainter[1];
        var texture = painter.Surface!.Texture;
        texture.TakeDirtyRows();
        var version = texture.Version;
        var (_, ty) = painter.Surface.TexelAt(painter.transform.position);
        painter.EatIt(painter.transform.position);
        Assert.True(texture.Version > version);
        var rows = texture.TakeDirtyRows();
        Assert.NotNull(rows);
        var stamp = painter.dummyTexture!.Height;
        Assert.InRange(rows!.Value.From, (int)ty - stamp / 2, (int)ty);
        Assert.InRange(rows.Value.To, (int)ty, (int)ty + stamp / 2);
        Assert.True(rows.Value.To - rows.Value.From < stamp, $"rows {rows} for a stamp of {stamp}");
        // A stamp wholly off the nail writes nothing and marks nothing.
        painter.EatIt(painter.transform.position + new Vector3(3, 0, 0));
        Assert.Null(texture.TakeDirtyRows());
        host.AssertCleanLog();
    }

    public static TheoryData<byte, bool> StampAlpha => new()
    {
        { 255, true },
        { 254, false },
        { 0, false },
    };

    [Theory]
    [MemberData(nameof(StampAlpha))]
    public void Only_fully_opaque_stamp_pixels_paint(byte alpha, bool paints)
    {
        var host = Painting();
        host.Step(1.5f);
        var painter = Polish._nailPainter[0];
        var stamp = new CpuTexture(3, 3, "stamp");
        stamp.Fill(new Color32(0, 0, 0, alpha));
        painter.dummyTexture = stamp;
        var before = painter.Surface!.PaintedTexels;
        painter.EatIt(painter.transform.position);
        Assert.Equal(paints ? 9 : 0, painter.Surface.PaintedTexels - before);
        host.AssertCleanLog();
    }

    [Fact]
    public void Painting_after_the_cutter_came_back_opens_the_colours_again()
    {
        var host = Painting();
        var ui = UIManager_HandASMR.instance!;
        host.ClickButton("Bad Paint Done");
        host.RunUntil(() => NailCutterController_HandASMR.Instance is { IsLocked: true }, 10, "the cutter back");
        Assert.False(ui.badNailPaintSelectionPanel!.activeSelf);
        Assert.False(Polish.Brush!.activeSelf);
        // The brush comes round again (as after the artificial nails): its panel opens anew.
        Polish.Brush.SetActive(true);
        host.RunUntil(() => ui.badNailPaintSelectionPanel.activeSelf, 3, "the colours again");
        host.ClickButton("Bad Polish 1");
        host.Frames(2);
        Assert.True(ui.badNailPaintDoneButton!.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_painter_keeps_the_coat_it_shows_and_counts_it_after_a_stroke()
    {
        var host = Painting();
        host.Step(1.5f);
        var painter = Polish._nailPainter[2];
        var coat = painter.Surface!.Texture;
        Assert.Same(painter.myRenderer1!.sprite!.texture, painter.maskedSpriteTexture);
        Assert.Same(coat, painter.maskedSprite);
        // The first look: every texel read, none showing yet.
        Assert.Equal(coat.Width * coat.Height, painter.Alphapixels!.Length);
        Assert.All(painter.Alphapixels, p => Assert.Equal(0f, p.a));
        // The coat's lower-left corner on the screen, half a coat from the nail's centre.
        var centre = Camera.main!.WorldToScreenPoint(painter.transform.position);
        Assert.Equal(centre.X - coat.Width / 2f, painter.rectPositionMin.X, 2);
        Assert.Equal(centre.Y - coat.Height / 2f, painter.rectPositionMin.Y, 2);

        var nail = painter.transform;
        host.Press(V(Polish.Brush!.transform.position + new Vector3(0, 0.2f, 0)));
        host.MoveTo(V(nail.position + nail.up * 0.15f), 12);
        host.Release();
        Assert.NotNull(painter.pixels);
        var shown = painter.pixels!.Count(p => p.a > 0);
        Assert.True(shown > 0, "nothing painted");
        Assert.Equal(painter.Surface.PaintedTexels, shown);
        Assert.Equal(shown, painter.pixelCount);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_brush_brought_forward_is_shown_at_local_z_0()
    {
        var host = Painting();
        var painter = Polish._nailPainter[0];
        var brush = painter.burshDrag!;
        brush.SetActive(false);
        brush.transform.localPosition = new Vector3(0.4f, -1.2f, 3f);
        painter.BurshDelay();
        Assert.True(brush.activeSelf);
        Assert.Equal(new Vector3(0.4f, -1.2f, 0f), brush.transform.localPosition);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The reference-screen conversions in single precision, each step rounded in the order written:
    /// on the 720 × 1280 screen they are nearly, not exactly, the identity.
    /// </summary>
    public static TheoryData<string, float, float> Conversions => new()
    {
        { "M width", 3f, 2.9999998f },
        { "M width", 640f, 639.99994f },
        { "M width", 12.5f, 12.500001f },
        { "M height", 0.3f, 0.30000004f },
        { "M height", 0.1f, 0.099999994f },
        { "M height", 640f, 640f },
        { "R width", 7f, 6.9999995f },
        { "R width", 1000f, 999.99994f },
        { "R height", 0.1f, 0.099999994f },
        { "R height", 12.5f, 12.5f },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void The_reference_screen_conversions_round_as_single_precision_in_their_order(string which, float pixels, float expected)
    {
        Func<float, float> convert = which switch
        {
            "M width" => NailPainter_HandASMR.getMWidth,
            "M height" => NailPainter_HandASMR.getMHeight,
            "R width" => NailPainter_HandASMR.getRWidth,
            _ => NailPainter_HandASMR.getRHeight,
        };
        Assert.Equal(expected, convert(pixels));
    }

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);
}
