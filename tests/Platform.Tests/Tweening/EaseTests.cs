/*
 * Checks the easing curves, first as plain functions of time from 0 to 1, then through a running
 * tween. Eases.Evaluate is compared with a table of values, while the default ease is seen by
 * stepping a TweenRig and reading the value that the tween writes.
 */
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class EaseTests
{
    /// <summary>
    /// Each ease at a quarter and at half of its time, from the standard curves. The quarter tells apart
    /// the in-out eases, which all pass 0.5 at half time.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.5f)]
    [InlineData(Ease.InSine, 0.07612f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.38268f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.14645f, 0.5f)]
    [InlineData(Ease.InQuad, 0.0625f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.125f, 0.5f)]
    [InlineData(Ease.InCubic, 0.01563f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.57813f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.0625f, 0.5f)]
    [InlineData(Ease.InQuart, 0.00391f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.68359f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.03125f, 0.5f)]
    [InlineData(Ease.InQuint, 0.00098f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.7627f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.01563f, 0.5f)]
    [InlineData(Ease.InExpo, 0.00552f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.82322f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.01563f, 0.5f)]
    [InlineData(Ease.InCirc, 0.03175f, 0.13397f)]
    [InlineData(Ease.OutCirc, 0.66144f, 0.86603f)]
    [InlineData(Ease.InOutCirc, 0.06699f, 0.5f)]
    [InlineData(Ease.InBack, -0.06414f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.81741f, 1.08770f)]
    [InlineData(Ease.InOutBack, -0.09968f, 0.5f)]
    [InlineData(Ease.InElastic, -0.00552f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.91161f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.01197f, 0.5f)]
    [InlineData(Ease.InBounce, 0.02734f, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.47266f, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.11719f, 0.5f)]
    public void Every_ease_starts_at_0_ends_at_1_and_passes_its_quarter_and_midpoint(Ease ease, float atQuarter, float atHalf)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Eases.Evaluate(ease, 1f), 5);
        // Many table values are rounded to five places, so they are compared to four. An Out row
        // mirrors its In row, which helps when checking a new one: the two values at half time add
        // up to 1, as 0.29289 and 0.70711 do for sine.
        Assert.Equal(atQuarter, Eases.Evaluate(ease, 0.25f), 4);
        Assert.Equal(atHalf, Eases.Evaluate(ease, 0.5f), 4);
    }

    /// <summary>A tween that sets no ease runs the game's one default, out-quad: at a quarter, half and three quarters of its second.</summary>
    [Theory]
    [InlineData(25, 0.4375f)]
    [InlineData(50, 0.75f)]
    [InlineData(75, 0.9375f)]
    public void A_tween_that_sets_no_ease_runs_out_quad(int centiseconds, float expected)
    {
        // The value goes from 0 to 1 in one second, so it equals the eased fraction. At 25 frames
        // of a centisecond, out-quad gives 1 - 0.75² = 0.4375, where linear would give 0.25.
        var rig = new TweenRig();
        var v = 0f;
        Tweens.To(() => v, x => v = x, 1f, 1f);
        rig.Frames(centiseconds);
        Assert.Equal(expected, v, 3);
    }

    /// <summary>
    /// The times are picked where the curve is above its end: about 1.046 for OutBack at 0.8 and
    /// 1.125 for OutElastic at 0.2. OutElastic swings, and at 0.25 it is already back below 1, so
    /// another time may not do.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.8f)]
    [InlineData(Ease.OutElastic, 0.2f)]
    public void Overshooting_eases_pass_beyond_the_end(Ease ease, float t) =>
        Assert.True(Eases.Evaluate(ease, t) > 1f);
}
