using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Gel;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's gel: the tube squeezed onto both points and the gel spread and wiped, by the hint hand, and their edges.</summary>
[Collection("World")]
public class FootGelTests
{
    private const float Seconds = 600;
    private const string Tube = FootGelIds.TubeTemplate, Spread = FootGelIds.SpreadTemplate;
    private static GellController_FootASMR Gel => GellController_FootASMR.Instance!;

    /// <summary>Whether the tube is made and <paramref name="f"/> holds for it.</summary>
    private static bool Now(Func<GellController_FootASMR, bool> f) => GellController_FootASMR.Instance is { } t && t.IsLive() && f(t);

    [Fact]
    public void The_tube_and_the_spreading_play_by_the_hint_hand_to_the_finish()
    {
        var host = FootFixture.Playing(null, Tube, Spread);
        var pointsWhenLeaving = -1;
        FootFixture.Play(host, () =>
        {
            if (pointsWhenLeaving < 0 && GellController_FootASMR.Instance is { } g && g.IsLive() && g.transform.localPosition.X > 5) pointsWhenLeaving = g.PointCount;
            return FootFixture.FinishShown();
        }, Seconds, "the finish panel");
        Assert.Equal(2, pointsWhenLeaving);
        Assert.Equal(0f, FootFixture.Registry.ThumbWound!.color.a, 3);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The tube taken while its tray still slides in: the tray's tap hint, due when the tray arrives, was shown
    /// then over a tube already gone, and stayed for good (a newcomer tapped the empty tray for ever).
    /// </summary>
    [Fact]
    public void The_tube_taken_while_its_tray_slides_in_leaves_no_tap_hint_behind()
    {
        var host = FootFixture.Playing(null, Tube);
        host.RunUntil(() => Now(g => g.Tray.IsLive()), 5, "the tube on its tray");
        host.Frames(10);
        var tube = Gel.GellTube!.transform.position;
        host.Tap(new Vector2(tube.X, tube.Y));
        Assert.False(Gel.MoveFromTray, "the tube was not taken from the tray");

        host.Step(3f);

        Assert.False(Gel.TrayIndication!.activeSelf, "the tray's tap hint shows over a tube already taken");
        host.AssertCleanLog();
    }

    private static float SqueezeTime() => Gel.gellAnimator!.GetCurrentStateInfo().normalizedTime;

    [Fact]
    public void Only_a_rub_both_ways_at_once_squeezes_the_tube()
    {
        var host = FootFixture.Playing(null, Tube);
        FootFixture.Follower(host).Until(() => Now(g => g.AnimationActive), Seconds, "the tube on the first point");
        host.Release();
        host.Frames(2);
        var at = new Vector2(1.5f, 0);
        foreach (var (way, step, squeezes) in new[] { ("sideways", new Vector2(0.05f, 0), false), ("up", new Vector2(0, 0.05f), false), ("diagonally", new Vector2(0.05f, 0.05f), true) })
        {
            // The finger comes down where it is: a press is no rub.
            host.MoveTo(at, 3);
            host.Press(at);
            host.Frame();
            var before = SqueezeTime();
            for (var i = 1; i <= 10; i++) host.MoveTo(at + step * i, 1);
            var after = SqueezeTime();
            host.Release();
            host.Frames(2);
            Assert.True(squeezes == after > before + 1e-4f, $"a rub {way}: the squeeze went from {before} to {after}");
        }
        host.AssertCleanLog();
    }

    /// <summary>A point already worked, met again (its box back on), is not squeezed again: the tube still needs the other point.</summary>
    [Fact]
    public void A_point_met_again_counts_once()
    {
        var host = FootFixture.Playing(null, Tube);
        FootFixture.Follower(host).Until(() => Now(g => g.PointCount == 1 && g.canDrag), Seconds, "the first point done");
        var first = Gel.CollisionPoints.First(p => !p.GetComponent<BoxCollider2D>()!.enabled);
        first.GetComponent<BoxCollider2D>()!.enabled = true;
        host.Release();
        host.Step(1.2f);
        var tip = Gel.GellTube!.transform.position + GellController_FootASMR.Tip(GellController_FootASMR.RestTurn);
        var grab = new Vector2(0.5f, -1f);
        host.Press(grab);
        host.MoveTo(grab + new Vector2(first.transform.position.X - tip.X, first.transform.position.Y - tip.Y), 30);
        host.Frames(5);
        Assert.True(Gel.canDrag, "the tube stopped on a point already done");
        Assert.False(Gel.AnimationActive);
        Assert.Equal(1, Gel.PointCount);
        host.Release();
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(2, Gel.PointCount);
        host.AssertCleanLog();
    }

    /// <summary>A template whose gel lists are short says so and waits, rather than failing at the missing entry.</summary>
    [Theory]
    [InlineData(Tube)]
    [InlineData(Spread)]
    public void A_gel_with_a_list_too_short_says_so_when_it_starts(string template)
    {
        var table = FootTemplates.Table();
        var host = FootFixture.Host(0, null, (s, r, p) => FootLevels.Records(s, r, p, [new FootLevels.Level(template)], Short(table, template)));
        host.Step(2f);
        var error = Assert.Single(host.Log.Errors);
        Assert.Contains(template == Tube ? "two points and a gel for each" : "two of each form", error.Text);
    }

    private static FootTemplates.Kinds Short(FootTemplates.Kinds table, string name)
    {
        var kinds = new FootTemplates.Kinds();
        foreach (var k in table)
            kinds.Add(k.Kind, k.Place!, k.Kind != name ? k.Build : scene =>
            {
                var root = k.Build(scene);
                if (root.GetComponentInChildren<GellController_FootASMR>(true) is { } tube) tube.Gells.RemoveAt(1);
                if (root.GetComponentInChildren<GellExpandController_FootASMR>(true) is { } spread) spread.GellThirdForm.RemoveAt(1);
                return root;
            }, k.Needs!, k.Reset);
        return kinds;
    }

    private static GellExpandController_FootASMR Spreader => GameObject.FindObjectsByType<GellExpandController_FootASMR>().Single();

    private static GameHost Spreading()
    {
        var host = FootFixture.Playing(null, Spread);
        host.Step(1.5f);
        return host;
    }

    /// <summary>The finger held on one point: frames until its stage reaches <paramref name="stage"/>.</summary>
    private static int HoldUntil(GameHost host, int point, Func<bool> reached, string what)
    {
        var at = FootGelIds.Points[point];
        host.Press(new Vector2(at.X, at.Y));
        var frames = 0;
        while (!reached())
        {
            host.Frame();
            if (++frames > 60 * 10) throw new TimeoutException(what);
        }
        return frames;
    }

    private static int Stage(int point) => point == 0 ? Spreader.GellCountPoint1 : Spreader.GellCountPoint2;

    /// <summary>Each stage takes ten contact steps (0.2 s at 50 a second), but point 2's second form about 67.</summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(1, 10, 67)]
    public void A_points_forms_fill_in_at_their_own_pace(int point, int firstSteps, int secondSteps)
    {
        var host = Spreading();
        var first = HoldUntil(host, point, () => Stage(point) == 1, "the second form");
        var second = HoldUntil(host, point, () => Stage(point) == GellExpandController_FootASMR.Spread, "the third form");
        host.Release();
        Assert.InRange(first * 50 / 60f, firstSteps - 2, firstSteps + 2);
        Assert.InRange(second * 50 / 60f, secondSteps - 3, secondSteps + 3);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_tissue_comes_only_once_both_points_have_their_film_in_either_order(int a, int b)
    {
        var host = Spreading();
        HoldUntil(host, a, () => Stage(a) == GellExpandController_FootASMR.Spread, "the first point's film");
        host.Release();
        host.Frames(3);
        Assert.False(Spreader.TissueMove);
        Assert.False(Spreader.Tissue!.activeSelf);
        HoldUntil(host, b, () => Stage(b) == GellExpandController_FootASMR.Spread, "the second point's film");
        host.Release();
        Assert.True(Spreader.TissueMove);
        Assert.True(Spreader.Tissue.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>The wound fades with every wiping step of either point, but the activity ends only once both films are gone.</summary>
    [Fact]
    public void The_wiping_ends_when_both_films_are_gone_not_when_the_wound_is()
    {
        var host = Spreading();
        for (var p = 0; p < 2; p++)
        {
            var point = p;
            HoldUntil(host, point, () => Stage(point) == GellExpandController_FootASMR.Spread, "a film");
            host.Release();
        }
        HoldUntil(host, 0, () => Spreader.GellThirdForm[0].color.a <= 0, "the first film wiped");
        host.Frames(5);
        host.Release();
        host.Step(0.5f);
        Assert.Equal(0f, FootFixture.Registry.ThumbWound!.color.a, 3);
        Assert.Equal(0, FootFixture.Director.ActivityCounter);
        // The rub goes on until the step after the second film is gone.
        HoldUntil(host, 1, () => FootFixture.Director.ActivityCounter >= 1, "the end of the wiping");
        Assert.Equal(0f, Spreader.GellThirdForm[1].color.a);
        host.Release();
        host.RunUntil(FootFixture.FinishShown, 5, "the finish panel");
        host.AssertCleanLog();
    }
}
