using System.Numerics;
using TouchCare.Game.Foot.Glass;
using TouchCare.Game.Foot.Stitches;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's glass: the splinters pulled by the hint hand, the wiggle, the turned tweezer's rest, the totals and the masks.</summary>
[Collection("World")]
public class FootGlassTests
{
    private const float Seconds = 600;
    private static GlassPluckingController_FootASMR Tool => GlassPluckingController_FootASMR.instance!;
    private static GameObject Wounds => FootFixture.Registry.glassWounds!;

    /// <summary>Whether the tweezer is made and <paramref name="f"/> holds for it.</summary>
    private static bool Now(Func<GlassPluckingController_FootASMR, bool> f) => GlassPluckingController_FootASMR.instance is { } t && t.IsLive() && f(t);

    [Fact]
    public void Every_splinter_goes_to_a_slot_by_the_hint_hand_and_the_glass_ends_with_the_tweezer_gone()
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(4, Tool.glassCounter);
        Assert.Equal(4, Tool.Tray!.transform.Children.Count(s => s.childCount == 1));
        Assert.Empty(FootGlassParts.Splinters(Wounds));
        Assert.True(Tool.transform.localPosition.X >= 9.9f, $"the tweezer stays at {Tool.transform.localPosition}");
        host.AssertCleanLog();
    }

    /// <summary>The total is the wound's: with one splinter fewer the third drop ends the glass, with one more the fifth (it gets a slot too).</summary>
    [Theory]
    [InlineData(-1, 3)]
    [InlineData(1, 5)]
    public void The_glass_ends_at_the_drop_of_the_last_splinter_the_wound_holds(int change, int total)
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        var splinters = FootGlassParts.Splinters(Wounds).ToList();
        if (change < 0) GameObject.Destroy(splinters[^1]);
        else FootGlassParts.AddSplinter(Wounds, 3, splinters[3].GetComponent<SpriteRenderer>()!.maskGroup);
        host.Frame();
        var countedAtEnd = -1;
        FootFixture.Play(host, () =>
        {
            if (FootFixture.Director.ActivityCounter >= 1 && countedAtEnd < 0) countedAtEnd = Tool.glassCounter;
            return FootFixture.FinishShown();
        }, Seconds, "the finish panel");
        Assert.Equal(total, Tool.GlassCounterTotal);
        Assert.Equal(total, countedAtEnd);
        Assert.Equal(total, Tool.Tray!.transform.Children.Count(s => s.childCount == 1));
        host.AssertCleanLog();
    }

    private static float PullTime() => Tool.GlasspluckAnimator!.GetCurrentStateInfo().normalizedTime;

    /// <summary>Only a side-to-side swipe works the splinter loose: held still, or moved up, the pull and the splinter stay.</summary>
    [Fact]
    public void Only_a_sideways_swipe_moves_the_pull_on()
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        FootFixture.Follower(host).Until(() => Now(t => t.isSwipeEnable), Seconds, "the first pull");
        var at = new Vector2(0, -2.5f);
        foreach (var (way, step, moves) in new[] { ("still", Vector2.Zero, false), ("up", new Vector2(0, 0.05f), false), ("right", new Vector2(0.05f, 0), true), ("left", new Vector2(-0.05f, 0), true) })
        {
            // The finger comes down where it is: a press is no swipe.
            host.MoveTo(at, 3);
            host.Press(at);
            host.Frame();
            var before = PullTime();
            var splinter = Tool.CurrentGlass!.transform.position;
            for (var i = 1; i <= 10; i++) host.MoveTo(at + step * i, 1);
            var after = PullTime();
            if (!moves) Assert.Equal(splinter, Tool.CurrentGlass.transform.position);
            host.Release();
            host.Frames(2);
            Assert.True(moves == after > before + 1e-4f, $"a swipe {way}: the pull went from {before} to {after}");
        }
        host.AssertCleanLog();
    }

    /// <summary>Released with a splinter, the tweezer rests on the side it faces: turned about (a splinter left of the middle) on the left.</summary>
    [Fact]
    public void The_tweezer_turned_about_for_a_left_splinter_rests_on_the_left_and_a_right_one_on_the_right()
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        host.RunUntil(() => Now(_ => true), 5, "the tweezer");
        var tweezer = Tool.Tweezer!.transform;
        var rests = new HashSet<Vector3>();
        for (var count = 1; count <= 4; count++)
        {
            FootFixture.Follower(host).Until(() => Now(t => t.glassCounter == count && t.canDrag && !t.canTrigger), Seconds, $"splinter {count} out");
            var left = FootGlassParts.Cuts.OrderBy(c => Vector3.Distance(c, Tool.CurrentGlass!.transform.position)).First().X < 0;
            var rest = left ? GlassPluckingController_FootASMR.LeftRest : GlassPluckingController_FootASMR.RightRest;
            Assert.True(left == tweezer.eulerAngles.Y > 90, $"splinter {count} taken with the tweezer turned {tweezer.eulerAngles}");
            host.Press(new Vector2(0, -2));
            host.MoveTo(new Vector2(0.1f, -2), 2);
            host.Release();
            host.Step(0.6f);
            Assert.True(Vector3.Distance(rest, tweezer.localPosition) < 0.01f, $"after splinter {count} the tweezer rests at {tweezer.localPosition}, not {rest}");
            rests.Add(rest);
        }
        Assert.Equal(2, rests.Count);
        host.AssertCleanLog();
    }

    /// <summary>The masks the glass hides as it ends are the scene's: the next template finds them as they were before the glass.</summary>
    [Fact]
    public void The_wounds_masks_are_put_back_when_the_glass_is_over()
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template, FootStitchesIds.Template);
        var masks = FootFixture.Registry.glassWoundsSpriteMasks;
        // As the needle's tray leaves them after a pimple activity.
        foreach (var m in masks) m.SetActive(true);
        var hiddenAtTheEnd = false;
        FootFixture.Play(host, () =>
        {
            if (FootFixture.Director.ActivityCounter == 0 && Tool is { } t && t.IsLive() && t.glassCounter == 4 && masks.All(m => !m.activeSelf)) hiddenAtTheEnd = true;
            return FootFixture.Director.ActivityCounter >= 1;
        }, Seconds, "the end of the glass");
        host.Frame();
        Assert.True(hiddenAtTheEnd);
        Assert.All(masks, m => Assert.True(m.activeSelf, $"{m.name} stays hidden after the glass"));
        host.AssertCleanLog();
    }

    /// <summary>The tweezer needs none of its sounds, nor the hint for a tool that never comes.</summary>
    [Fact]
    public void The_glass_plays_to_its_end_without_its_sounds()
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        host.RunUntil(() => GlassPluckingController_FootASMR.instance is { } t && t.IsLive(), 5, "the tweezer");
        Tool.PluckSound = Tool.PlaceSound = null;
        Tool.SelectionIndication = null;
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(4, Tool.glassCounter);
        host.AssertCleanLog();
    }

    /// <summary>The cream's coverage over the glass wound ends at the point that completes the count, and only its own points count.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_cream_coverage_ends_at_the_contact_that_reaches_every_point(int points)
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        var area = new GameObject("Cream Area");
        var check = new GameObject("Check", area.transform);
        var cream = new GameObject("Cream", area.transform);
        cream.AddComponent<SpriteRenderer>(r => r.maskInteraction = SpriteMaskInteraction.VisibleInsideMask);
        for (var i = 0; i < points; i++)
        {
            var p = new GameObject($"Point {i}", check.transform) { tag = FootGlassIds.CoverageTag };
            p.transform.localPosition = new Vector3(i * 1.5f, 3, 0);
            p.AddComponent<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(0.3f, 0.3f); });
        }
        var stranger = new GameObject("Another area's point") { tag = FootGlassIds.CoverageTag };
        stranger.transform.localPosition = new Vector3(-1.5f, 3, 0);
        stranger.AddComponent<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(0.3f, 0.3f); });
        var tip = new GameObject("Tube Tip");
        tip.transform.localPosition = new Vector3(-1.5f, 3, 0);
        tip.AddComponent<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic);
        tip.AddComponent<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(0.2f, 0.2f); });
        var counted = 0;
        var ended = 0;
        var coverage = tip.AddComponent<CompleteCheckCollider_GlassActivity_FootASMR>(c =>
        {
            c.completeCheck = check;
            c.activeCream = cream;
            c.Counted = () => counted++;
            c.Completed = () => ended++;
        });
        host.Frame();
        Assert.Equal(points, coverage.totalCount);
        for (var i = -1; i < points; i++)
        {
            Assert.Equal(0, ended);
            tip.transform.localPosition = new Vector3(i * 1.5f, 3, 0);
            host.Frames(3);
        }
        Assert.Equal(points, counted);
        Assert.Equal(1, ended);
        Assert.Equal(SpriteMaskInteraction.None, cream.GetComponent<SpriteRenderer>()!.maskInteraction);
        host.AssertCleanLog();
    }
}
