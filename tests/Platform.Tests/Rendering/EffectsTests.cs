/*
 * Exercises the Shine and Wobble effects by stepping a test world's clock and then reading pixels,
 * draw-list entries or transform scales. Shine adds a moving band as an extra item after its
 * sprite, clipped by a mask in a group of its own; Wobble swings the local scale around a rest
 * value. Both are driven by elapsed time, so the expected values follow from the durations and
 * frequencies set in each test. The world must exist before any object is created.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class EffectsTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255);

    // A 100×100 px sprite at the screen centre (360, 640): its left half opaque red, its right half transparent.
    private static Shine ShinyHalfSprite(Action<Shine>? configure = null)
    {
        // Pixels left unset stay transparent, which gives the band a half where it must not show.
        var t = new CpuTexture(100, 100);
        for (var y = 0; y < 100; y++) for (var x = 0; x < 50; x++) t.SetPixel(x, y, Red);
        t.Apply();
        var r = SpriteAt("pimple", Vector3.Zero, new Sprite(t));
        // A sweep of 0.8 s and a pause of 1.2 s make a 2 s cycle. The caller's settings are
        // applied last, so they win over these.
        return r.gameObject.AddComponent<Shine>(s => { s.sweepDuration = 0.8f; s.pause = 1.2f; s.color = Color.white; configure?.Invoke(s); });
    }

    /// <summary>
    /// Takes screen coordinates with y counted from the bottom and turns them into a texture row
    /// counted from the top: screen y 640 in a 1280 px shot is row 639.
    /// </summary>
    private static Color32 At(CpuTexture shot, int x, int y) => shot.GetPixel(x, shot.Height - 1 - y);

    [Fact]
    public void Band_lights_only_the_sprites_opaque_texels()
    {
        var host = TestWorld.Empty();
        var cam = MainCamera();
        ShinyHalfSprite();
        host.Step(0.4f); // half way: the 45° band runs through the centre

        var shot = host.World.Rendering.Capture(cam);

        // At half way the band lies where the x and y offsets from the centre cancel out, as with
        // -25 and +25 here. The red sprite has no green, so a raised green value can come only
        // from the white band.
        var lit = At(shot, 360 - 25, 640 + 25);   // on the band, opaque half
        Assert.Equal(255, lit.r);
        Assert.True(lit.g > 100, $"band not drawn over the sprite: {lit}");
        Assert.Equal(Red, At(shot, 360 - 40, 640 - 40));      // opaque half, off the band
        Assert.Equal(0, At(shot, 360 + 25, 640 - 25).a);      // on the band's line, transparent half
        Assert.Equal(0, At(shot, 360 + 80, 640 + 80).a);      // outside the sprite
    }

    /// <summary>
    /// Progress is the time within the cycle divided by 0.8 s: at 2.4 s the second cycle is 0.4 s
    /// old, so 0.4 / 0.8 = 0.5. At 1.0 s the sweep is over and the rest lasts until 2.0 s.
    /// </summary>
    [Theory]
    // time, loop, expected progress (null: the band rests)
    [InlineData(0.4f, true, 0.5f)]
    [InlineData(1.0f, true, null)]
    [InlineData(2.4f, true, 0.5f)]   // second sweep after a 1.2 s rest
    [InlineData(2.4f, false, null)]  // a single sweep stays done
    public void Sweep_runs_rests_and_loops(float seconds, bool loop, float? expected)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var shine = ShinyHalfSprite(s => s.loop = loop);
        host.Step(seconds);

        if (expected is null) Assert.Null(shine.progress);
        else Assert.Equal(expected.Value, shine.progress!.Value, 2);
        var list = Collect(host.World);
        Assert.Equal(expected is null ? 1 : 2, list.Items.Count);
        Assert.Equal(expected is null ? 0 : 1, list.Masks.Count); // no mask drawn while the band rests
    }

    [Fact]
    public void Band_travels_from_the_bottom_left_to_the_top_right()
    {
        var host = TestWorld.Empty();
        MainCamera();
        ShinyHalfSprite();
        var centres = new List<Vector2>();
        for (var i = 0; i < 4; i++)
        {
            // The samples fall at 0.15, 0.30, 0.45 and 0.60 s, all inside the first 0.8 s sweep,
            // so the band is present as item 1 each time.
            host.Step(0.15f);
            centres.Add(Corner(Collect(host.World).Items[1], 0.5f, 0.5f));
        }
        for (var i = 1; i < centres.Count; i++)
        {
            Assert.True(centres[i].X > centres[i - 1].X && centres[i].Y > centres[i - 1].Y, string.Join(" ", centres));
            Assert.Equal(centres[i].X - 360, centres[i].Y - 640, 2); // along the diagonal through the centre
        }
    }

    [Fact]
    public void Switching_off_hides_the_band_and_switching_on_restarts_the_sweep()
    {
        var host = TestWorld.Empty();
        MainCamera();
        var shine = ShinyHalfSprite();
        host.Step(0.4f);
        shine.enabled = false;
        Assert.Single(Collect(host.World).Items);

        shine.enabled = true;
        // Read before any frame runs: enabling itself resets the sweep to 0 instead of resuming at
        // 0.5.
        Assert.Equal(0f, shine.progress);
        host.Frame();
        Assert.Equal(1 / 60f / 0.8f, shine.progress!.Value, 3);
        Assert.Equal(2, Collect(host.World).Items.Count);
    }

    [Fact]
    public void Band_draws_right_after_its_sprite_in_its_sorting_and_not_without_it()
    {
        var host = TestWorld.Empty();
        MainCamera();
        var shine = ShinyHalfSprite();
        var sprite = shine.GetComponent<SpriteRenderer>()!;
        var other = SpriteAt("cover", new Vector3(0, 0, 0), sprite.sprite!);
        host.Frame();

        // The sprite is enabled again after the shine and the cover, and moves up a layer of order.
        sprite.enabled = false;
        // Enabling it again makes the sprite the latest of the three, so a band ordered by its own
        // enabling time would fall behind its sprite.
        sprite.enabled = true;
        sprite.sortingOrder = 5;
        host.Frame();
        var list = Collect(host.World);
        Assert.Equal(3, list.Items.Count);
        Assert.Same(other.sprite!.texture, list.Items[0].Texture);
        Assert.Equal(SpriteMaskInteraction.None, list.Items[1].MaskMode);
        // Expected order is the cover at order 0, the sprite at order 5, then the band, which is
        // the one item clipped to a mask.
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, list.Items[2].MaskMode);
        Assert.Equal(5, shine.sortingOrder);

        sprite.enabled = false;
        Assert.Single(Collect(host.World).Items);
        Assert.Empty(Collect(host.World).Masks);
    }

    [Fact]
    public void Two_shines_clip_to_their_own_sprites()
    {
        var host = TestWorld.Empty();
        MainCamera();
        var a = ShinyHalfSprite();
        var b = ShinyHalfSprite();
        // Half a unit is 50 px, which puts b's opaque half over a's transparent half. With a
        // shared mask group, a's band would light up b's pixels.
        b.transform.localPosition = new Vector3(0.5f, 0, 0);
        host.Step(0.4f);

        var list = Collect(host.World);
        var groups = list.Items.Where(i => i.MaskMode != SpriteMaskInteraction.None).Select(i => i.MaskGroup).ToArray();
        Assert.Equal(2, groups.Distinct().Count());
        Assert.All(groups, g => Assert.Single(list.Masks, m => m.Group == g));
        Assert.DoesNotContain(0, groups); // never the game's shared group
    }

    // amplitude 0.1 at 1 Hz around a rest scale of (2, 3): a quarter period swells x and squeezes y.
    [Theory]
    [InlineData(0.25f, 2.2f, 2.7f)]
    [InlineData(0.5f, 2.0f, 3.0f)]
    [InlineData(0.75f, 1.8f, 3.3f)]
    [InlineData(1.0f, 2.0f, 3.0f)]
    public void Wobble_swings_the_scale_around_its_rest(float seconds, float x, float y)
    {
        var host = TestWorld.Empty();
        var go = new GameObject("lips");
        go.transform.localScale = new Vector3(2, 3, 1);
        go.AddComponent<Wobble>(w => { w.amplitude = 0.1f; w.frequency = 1f; });
        host.Step(seconds);

        // The swing is 0.1 · sin(2π · seconds), added on x and subtracted on y. At 0.25 s the sine
        // is 1, giving 2 · 1.1 = 2.2 and 3 · 0.9 = 2.7; z is left alone.
        var s = go.transform.localScale;
        Assert.Equal(x, s.X, 2);
        Assert.Equal(y, s.Y, 2);
        Assert.Equal(1f, s.Z);
    }

    [Fact]
    public void Wobble_off_restores_the_rest_and_on_restarts_from_it()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("shard");
        go.transform.localScale = new Vector3(2, 2, 1);
        var wobble = go.AddComponent<Wobble>(w => { w.amplitude = 0.1f; w.frequency = 1f; });
        host.Step(0.2f);
        Assert.NotEqual(new Vector3(2, 2, 1), go.transform.localScale);

        wobble.enabled = false;
        // The rest scale is back as soon as the component is disabled, with no frame in between.
        Assert.Equal(new Vector3(2, 2, 1), go.transform.localScale);
        host.Step(0.2f);
        Assert.Equal(new Vector3(2, 2, 1), go.transform.localScale);

        wobble.enabled = true;
        host.Frame();
        var s = go.transform.localScale;
        // One frame is a phase of 6°, so x is about 2.021; carrying on from 0.2 s would give
        // roughly 2.19.
        Assert.Equal(2 * (1 + 0.1f * MathF.Sin(2 * MathF.PI / 60)), s.X, 4); // one frame into a fresh wobble
    }

    [Fact]
    public void Wobble_rides_on_scale_set_by_others_while_it_runs()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("pimple");
        var wobble = go.AddComponent<Wobble>(w => { w.amplitude = 0.1f; w.frequency = 1f; });
        host.Step(0.1f);
        go.transform.localScale = new Vector3(3, 3, 1); // a pulse tween, say
        // A scale written from outside becomes the new rest, while the phase runs on: 0.1 s + 0.15
        // s reaches the peak, 3 · 1.1 = 3.3.
        Assert.Equal(new Vector3(3, 3, 1), wobble.restScale);
        host.Step(0.15f); // 0.25 s in: the swell is at its peak
        Assert.Equal(3.3f, go.transform.localScale.X, 2);

        wobble.enabled = false;
        // Disabling returns to the adopted rest of 3, not to the scale of 1 the object started
        // with.
        Assert.Equal(3f, go.transform.localScale.X, 4);
    }
}
