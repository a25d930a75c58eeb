/*
 * Checks that an Animator poses a small object tree from a clip built in code. Each test makes an
 * empty world, attaches the clip as a controller's one state, runs frames through the host and
 * reads the pose back from the objects. Track paths are relative to the animated object, so ""
 * means that object itself.
 */
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Animation;

[Collection("World")]
public class AnimationPoseTests
{
    private static readonly Sprite Open = new(new CpuTexture(4, 4), name: "open");
    private static readonly Sprite Shut = new(new CpuTexture(4, 4), name: "shut");

    // Driven by hand, as a swipe does: speed 0 and Play(state, -1, t) each frame.
    [Theory]
    [InlineData(false, 0f, "open", true, 0f, 1f)]
    [InlineData(false, 0.25f, "open", true, 2.5f, 0.75f)]
    [InlineData(false, 0.5f, "shut", false, 5f, 0.5f)]     // stepped keys switch exactly at their time
    [InlineData(false, 0.75f, "shut", false, 7.5f, 0.25f)]
    [InlineData(false, 1.5f, "shut", false, 10f, 0f)]      // clamped: holds the last pose
    [InlineData(true, 1.25f, "open", true, 2.5f, 0.75f)]   // looping: wraps
    public void Keyframes_interpolate_linearly_and_sprite_and_active_keys_step(bool loop, float t, string sprite, bool childActive, float x, float alpha)
    {
        var host = TestWorld.Empty();
        var go = new GameObject("tool");
        // The tint is not white, so a fade that overwrote red, green or blue would show.
        var sr = go.AddComponent<SpriteRenderer>(r => r.color = new Color(0.2f, 0.4f, 0.6f, 1f));
        var child = new GameObject("Tip", go.transform);
        var clip = new AnimationClip("Cut", 1f, loop)
            .Move("", (0f, 0f, 0f), (1f, 10f, 20f))
            .Rotate("Tip", (0f, 0f), (1f, 90f))
            .Sprites("", (0f, Open), (0.5f, Shut))
            .Active("Tip", (0f, true), (0.5f, false))
            .Fade("", (0f, 1f), (1f, 0f));
        // Speed 0 keeps the frame below from moving the clip on, so the pose is sampled at exactly
        // t.
        var anim = go.AddComponent<Animator>(a => { a.controller = AnimatorController.Build().State("Cut", clip); a.speed = 0; });

        anim.Play("Cut", -1, t);
        host.Frame();

        Assert.Equal(sprite, sr.sprite!.name);
        Assert.Equal(childActive, child.activeSelf);
        Assert.Equal(x, go.transform.localPosition.X, 4);
        Assert.Equal(2 * x, go.transform.localPosition.Y, 4);
        Assert.Equal(alpha, sr.color.a, 4);
        Assert.Equal(0.4f, sr.color.g, 4); // a fade leaves the colour alone
        // Looped, 1.25 wraps to 0.25 and gives 22.5 degrees; unlooped, 1.5 clamps to 1 and gives
        // 90.
        Assert.Equal(90f * (loop ? t % 1f : Math.Min(t, 1f)), child.transform.localRotation, 3);
    }

    [Fact]
    public void A_missing_child_path_warns_once_and_the_other_tracks_still_play()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("tool");
        // The unresolvable track comes first, so the root's scale also proves that later tracks
        // survive it.
        var clip = new AnimationClip("S", 1f).Scale("Ghost", (0f, 1f), (1f, 2f)).Scale("", (0f, 1f), (1f, 3f));
        go.AddComponent<Animator>(a => a.controller = AnimatorController.Build().State("S", clip));
        // Many frames, so a warning repeated per frame would fail the single-line check.
        host.Frames(120);
        Assert.Equal(3f, go.transform.localScale.X, 4);
        Assert.Single(host.Log.Lines, l => l.Text.Contains("'Ghost'"));
    }
}
