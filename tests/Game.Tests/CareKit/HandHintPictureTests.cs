using System.Numerics;
using TouchCare.Platform.Art;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>The hint hand's point is where its picture's index finger ends, so a finger put on the drawn fingertip is on the hint's point.</summary>
public class HandHintPictureTests
{
    /// <summary>Texels of the picture's size the drawn fingertip may lie from the pivot.</summary>
    private const float Within = 3;

    [Fact]
    public void The_pivot_is_the_top_of_the_drawn_index_finger()
    {
        var t = ArtLibrary.Shared.TextureAt(HandHint.Art);
        // The index finger points up and stands above the rest of the hand: its top is the picture's first opaque rows.
        const byte opaque = 128;
        var top = Enumerable.Range(0, t.Height).First(y => Enumerable.Range(0, t.Width).Any(x => t.GetPixel(x, y).a >= opaque));
        var tip = Enumerable.Range(0, t.Width).Where(x => t.GetPixel(x, top).a >= opaque).Select(x => x + 0.5f).ToList();
        var drawn = new Vector2(tip.Average(), top);
        // The pivot is a fraction of the picture from its bottom-left corner; texels count from the top.
        var pivot = new Vector2(HandHint.Fingertip.X * t.Width, (1 - HandHint.Fingertip.Y) * t.Height);
        var texel = t.Width / 150f; // the art is 150 wide
        Assert.True(Vector2.Distance(drawn, pivot) <= Within * texel,
            $"the drawn fingertip is at {drawn} texels of {t.Width}x{t.Height}, the pivot at {pivot}");
        Assert.True(tip.Count <= 12 * texel, $"the top row is a fingertip, {tip.Count} texels wide");
    }
}
