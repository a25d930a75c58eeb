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
}
