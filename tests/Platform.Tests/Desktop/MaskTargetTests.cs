using System.Numerics;
using TouchCare.Platform.Desktop;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Desktop;

public class MaskTargetTests
{
    private static readonly CpuTexture Disc = new(4, 4, "disc");

    private static MaskTarget.Shape At(float x) =>
        new(Disc, 1, 7, new RectInt(0, 0, 4, 4), Matrix3x2.CreateTranslation(x, 0), 0.2f);

    private static MaskTarget.Shape[] Shapes(params float[] xs) => xs.Select(At).ToArray();

    // Shapes drawn last frame, shapes this frame, size change → stale?, first shape to draw (0: clear and redraw all).
    public static TheoryData<float[], float[], bool, bool, int> Cases => new()
    {
        { [1, 2], [1, 2], false, false, 0 },          // unchanged: kept
        { [1, 2], [1, 2, 3, 4], false, true, 2 },     // a line grew: only the new shapes
        { [1, 2], [1, 5, 3], false, true, 0 },        // a shape moved: redraw
        { [1, 2, 3], [1, 2], false, true, 0 },        // a shape went away: redraw
        { [1, 2], [1, 2, 3], true, true, 0 },         // the target changed size: redraw
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_shapes_added_after_the_drawn_ones_are_drawn_onto_the_texture(float[] before, float[] after, bool resized, bool stale, int firstStale)
    {
        var t = new MaskTarget();
        t.BeginShapes();
        foreach (var s in Shapes(before)) t.AddShape(s);
        t.EndShapes(720, 1280, fresh: true);
        Assert.True(t.Stale);
        Assert.Equal(0, t.FirstStale);

        t.BeginShapes();
        foreach (var s in Shapes(after)) t.AddShape(s);
        t.EndShapes(resized ? 360 : 720, 640 * (resized ? 1 : 2), fresh: false);

        Assert.Equal(stale, t.Stale);
        if (stale) Assert.Equal(firstStale, t.FirstStale);
    }

    [Fact]
    public void A_texture_painted_since_it_was_drawn_redraws_the_group()
    {
        var t = new MaskTarget();
        t.BeginShapes();
        t.AddShape(At(1));
        t.EndShapes(720, 1280, fresh: true);

        t.BeginShapes();
        t.AddShape(At(1) with { Version = 2 });
        t.AddShape(At(2));
        t.EndShapes(720, 1280, fresh: false);

        Assert.True(t.Stale);
        Assert.Equal(0, t.FirstStale);
    }

    /// <summary>
    /// Where a mask's texture lies in the target (x, y from its top-left corner, width, height): the shapes'
    /// bounds (virtual pixels, y up) on a target placed as given, grown to whole grains and kept inside it.
    /// </summary>
    public static TheoryData<string, (float X, float Y, float W, float H)[], bool, (int, int, int, int)> Areas => new()
    {
        { "a finger-sized shape in the middle", [(300, 600, 100, 200)], false, (299, 479, 128, 256) },
        { "two shapes far apart: one texture over both", [(10, 10, 20, 20), (600, 1200, 50, 50)], false, (9, 0, 704, 1280) },
        { "a shape in the top-left corner", [(0, 1250, 30, 30)], false, (0, 0, 64, 64) },
        { "a shape in the bottom-right corner", [(700, 0, 20, 20)], false, (656, 1216, 64, 64) },
        { "a shape larger than the screen", [(-100, -100, 1000, 1500)], false, (0, 0, 720, 1280) },
        { "letterboxed in a wide window, half size", [(300, 600, 100, 200)], true, (609, 239, 64, 128) },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_mask_texture_covers_its_shapes_and_no_more_of_the_target(string what, (float X, float Y, float W, float H)[] shapes, bool letterboxed,
        (int, int, int, int) area)
    {
        var t = new MaskTarget();
        t.BeginShapes();
        foreach (var (x, y, w, h) in shapes)
            t.AddShape(new MaskTarget.Shape(Disc, 1, 7, new RectInt(0, 0, 4, 4), Matrix3x2.CreateScale(w, h) * Matrix3x2.CreateTranslation(x, y), 0.2f));
        var at = letterboxed ? ScreenPlacement.Letterboxed(1280, 640) : ScreenPlacement.Filling(720, 1280);
        var (ax, ay, aw, ah) = t.Area(at);
        Assert.True(area == (ax, ay, aw, ah), $"{what}: ({ax}, {ay}, {aw}, {ah})");
        var (tw, th) = (at.TargetWidth, at.TargetHeight);
        Assert.True(ax >= 0 && ay >= 0 && ax + aw <= tw && ay + ah <= th, $"{what}: outside the {tw}x{th} target");
    }
}
