/*
 * Checks how a line's points become draw pieces: bars along the segments and discs at ends and
 * corners. The Line helper builds a fresh world with a camera and one line, and the tests then
 * count the pieces in the collected list or rasterize it. Visible lines are simplified to save
 * pieces, while masking lines keep a shape for each point, so the two kinds have opposite
 * expectations.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class LineGeometryTests
{
    /// <summary>
    /// Builds the line in a new empty world. The position count is set before the points, so that
    /// each index exists when it is written.
    /// </summary>
    private static (LineRenderer Line, TouchCare.Platform.Core.World World) Line(bool asMask, Func<int, Vector3> point, int count)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var line = new GameObject("line").AddComponent<LineRenderer>(l =>
        {
            l.actsAsMask = asMask;
            l.maskGroup = 4;
            l.startWidth = l.endWidth = 0.4f;
            l.color = new Color(0.2f, 0.4f, 0.9f, 0.8f);
        });
        line.positionCount = count;
        for (var i = 0; i < count; i++) line.SetPosition(i, point(i));
        return (line, host.World);
    }

    // A visible line merges nearly collinear points into long segments; a corner is kept.
    [Theory]
    [InlineData("straight", 3)]      // one bar and its two end discs
    [InlineData("right angle", 5)]   // two bars, three discs
    public void Visible_line_draws_few_pieces_for_collinear_runs(string shape, int pieces)
    {
        // Points are 0.04 units apart. The second shape runs right to (-1.2, 0) at index 20 and
        // then straight up, so that point is the corner that must survive merging.
        Func<int, Vector3> p = shape == "straight"
            ? i => new Vector3(-2 + i * 0.04f, 0, 0)
            : i => i <= 20 ? new Vector3(-2 + i * 0.04f, 0, 0) : new Vector3(-1.2f, (i - 20) * 0.04f, 0);
        var (_, world) = Line(false, p, 41);
        var list = Collect(world);
        Assert.Equal(pieces, list.Items.Count);
    }

    [Fact]
    public void Merged_line_still_covers_every_point_it_passes()
    {
        var (line, world) = Line(false, i => new Vector3(-3 + i * 0.03f, MathF.Sin(i * 0.05f), 0), 200);
        var list = Collect(world);
        // Unmerged, 200 points would need 200 discs and 199 bars.
        Assert.True(list.Items.Count < 100, $"{list.Items.Count} pieces for 200 points");
        var shot = new SoftwareRasterizer().Render(list, Camera.ScreenWidth, Camera.ScreenHeight);
        for (var i = 0; i < 200; i += 7)
        {
            // Merging may drop a point, but the 40 px wide line must still paint over its place.
            // Every seventh point is sampled, with screen y flipped to a row from the top.
            var s = Camera.main!.WorldToScreenPoint(line.GetPosition(i));
            Assert.True(shot.GetPixel((int)s.X, Camera.ScreenHeight - 1 - (int)s.Y).a > 0, $"point {i} is not covered");
        }
    }

    [Fact]
    public void Mask_stroke_keeps_one_shape_per_point_so_a_growing_stroke_only_appends()
    {
        var (line, world) = Line(true, i => new Vector3(-2 + i * 0.04f, 0, 0), 50);
        // The shapes are copied before the stroke grows, to compare them one by one afterwards.
        var first = Collect(world).Masks.ToList();
        line.positionCount = 51;
        line.SetPosition(50, new Vector3(0.04f * 50 - 2, 0, 0));
        var grown = Collect(world).Masks;
        Assert.Equal(99, first.Count); // a disc per point and a bar between each pair
        Assert.Equal(first, grown.Take(first.Count));
        // The new point adds one disc and one bar. It is collinear with the rest, yet nothing is
        // merged, and the earlier 99 shapes stay equal and in place.
        Assert.Equal(first.Count + 2, grown.Count);
    }
}
