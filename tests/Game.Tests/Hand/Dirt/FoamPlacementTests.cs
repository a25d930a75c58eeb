using System.Numerics;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Platform.Art;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Hand.Dirt;

/// <summary>
/// The foam follows the hand: every bubble, rim and all, sits on the hand picture it is drawn over and
/// below the fingers, the bubbles are scattered (not in rows and columns) in a few sizes, and the
/// rubbing sweep brings the soap and the shower's water over each of them.
/// </summary>
public class FoamPlacementTests
{
    // bubble.svg: 40 px at 100 px a unit, its circle 19 px across the middle with the stroke
    private const float BubbleRadius = 0.19f;

    public static TheoryData<bool> Sides => new() { false, true };

    private static byte Alpha(CpuTexture t, Vector2 world)
    {
        var x = (int)MathF.Round(300 + 100 * world.X);
        var y = (int)MathF.Round(550 - 100 * world.Y);
        return x < 0 || y < 0 || x >= t.Width || y >= t.Height ? (byte)0 : t.GetPixel(x, y).a;
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void Every_bubble_lies_on_the_hand(bool front)
    {
        var picture = ArtLibrary.Shared.TextureAt(front ? "hand/common/front_hand.svg" : "hand/common/back_hand.svg");
        foreach (var (place, size) in DirtTemplates.Foam(front))
        {
            for (var a = 0; a < 16; a++)
            {
                var rim = place + BubbleRadius * size * new Vector2(MathF.Cos(a * MathF.Tau / 16), MathF.Sin(a * MathF.Tau / 16));
                Assert.True(Alpha(picture, rim) == 255, $"bubble at {place} ({front}) hangs over the hand's edge at {rim}");
            }
        }
    }

    /// <summary>
    /// What the shower washes off is what it counts: every dirty spot of the side's dirt picture, on the
    /// fingers as on the middle of the hand, has a bubble over it or beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sides))]
    public void The_foam_lies_over_all_the_dirt_fingers_and_thumb_included(bool front)
    {
        const float Near = 0.5f;
        var dirt = ArtLibrary.Shared.TextureAt(front ? DirtParts.FrontArt : DirtParts.BackArt);
        var foam = DirtTemplates.BubblePlaces(front).ToList();
        var bare = new List<Vector2>();
        for (var x = -3f; x <= 3f; x += 0.1f)
            for (var y = -5.5f; y <= 5.5f; y += 0.1f)
            {
                var at = new Vector2(x, y);
                if (Alpha(dirt, at) >= 64 && !foam.Any(b => Vector2.Distance(b, at) < Near)) bare.Add(at);
            }
        Assert.True(bare.Count == 0, $"{bare.Count} dirty spots ({front}) have no bubble within {Near}, e.g. {string.Join(", ", bare.Take(5))}");
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_bubbles_are_scattered_in_a_few_sizes(bool front)
    {
        var foam = DirtTemplates.Foam(front).ToList();
        // A box of foam fills its corners; the foam's rounded outline leaves them empty.
        var (left, right) = (foam.Min(b => b.Place.X), foam.Max(b => b.Place.X));
        var (bottom, top) = (foam.Min(b => b.Place.Y), foam.Max(b => b.Place.Y));
        Assert.DoesNotContain(foam, b => MathF.Min(b.Place.X - left, right - b.Place.X) < 0.35f
                                         && MathF.Min(b.Place.Y - bottom, top - b.Place.Y) < 0.35f);
        // No rows: a grid puts a dozen bubbles on each line across.
        Assert.True(foam.GroupBy(b => MathF.Round(b.Place.Y, 2)).Max(g => g.Count()) <= 4);
        Assert.True(foam.Max(b => b.Size) - foam.Min(b => b.Size) > 0.2f);
        // Spread over the hand's back, not bunched: the foam reaches across most of the oval.
        Assert.True(foam.Max(b => b.Place.X) - foam.Min(b => b.Place.X) > 2.4f);
        Assert.True(foam.Max(b => b.Place.Y) - foam.Min(b => b.Place.Y) > 3.0f);
    }

    /// <summary>Each bubble comes under the smaller of the two boxes (the shower's water, 1.0 by 0.9) on some row of the sweep.</summary>
    [Theory]
    [MemberData(nameof(Sides))]
    public void The_sweep_passes_the_water_and_the_soap_over_every_bubble(bool front)
    {
        var sweep = DirtTemplates.Sweep(front);
        var reach = new Vector2(0.5f, 0.45f) + new Vector2(DirtTemplates.BubbleBox * DirtTemplates.BubbleSmallest / 2);
        foreach (var place in DirtTemplates.BubblePlaces(front))
        {
            var covered = false;
            for (var i = 0; i + 1 < sweep.Length; i += 2)
            {
                var (a, b) = (sweep[i], sweep[i + 1]);
                covered |= MathF.Abs(place.Y - a.Y) < reach.Y
                           && place.X > MathF.Min(a.X, b.X) - reach.X && place.X < MathF.Max(a.X, b.X) + reach.X;
            }
            Assert.True(covered, $"no row of the sweep passes over the bubble at {place} ({front})");
        }
    }
}
