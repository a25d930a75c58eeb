using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Hand.Wounds;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Cream;

/// <summary>The healing creams over the marks that black heads and pimples leave, on either side of the hand.</summary>
[Collection("World")]
public class MarksCreamTests
{
    /// <summary>
    /// A level of one marks cream on its side of the hand, showing that side's marks and, to catch a tube
    /// that hides too much, every other picture a tube could take away.
    /// </summary>
    private static Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>> Level(string template, bool back) => (s, r) =>
    [
        new()
        {
            activityIndex = [new ActivityHand(HandTemplates.Named(template, s))],
            Items = new[] { back ? r.backHand!.gameObject : r.frontHand!.gameObject, r.pimpleMaskBack, r.blackHeadMaskBack, r.pimpleMaskFront,
                r.blackHeadMaskFront, r.PimpleMarks!.gameObject, r.DamageHandInner, r.FrontHandWoundInner, r.WoundInner, r.Wound2Inner,
                r.MovingWorms, r.sungInner, r.glassWounds }.OfType<GameObject>().ToList(),
        },
    ];

    public static TheoryData<string, bool> Creams => new() { { MarkTemplates.BackName, true }, { MarkTemplates.FrontName, false } };

    private static GameHost Start(string template, bool back)
    {
        var host = HandFixture.Host(0, levels: Level(template, back));
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == template, 3, "the template");
        return host;
    }

    /// <summary>
    /// By the hint hand alone: the tube creams the stroke across its side's marks, its end takes away
    /// exactly that side's pimple and black-head marks, the tissue wipes the cream and the director ends the activity.
    /// </summary>
    [Theory]
    [MemberData(nameof(Creams))]
    public void Following_the_hints_creams_the_marks_away_to_the_end_of_the_activity(string template, bool back)
    {
        var host = Start(template, back);
        var r = GameManager_HandASMR.Instance!;
        var root = HandFixture.Director.CurrentActivity!;
        var check = root.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var tissue = root.GetComponentsInChildren<TissuePaperController_HandASMR>(true).Single();
        var shown = HandFixture.Director.ActivitiesList[0].Items.Skip(1).ToList();
        Assert.All(shown, o => Assert.True(o.activeSelf, o.name + " is shown"));

        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter >= 1 || HandFixture.FinishShown(), 120, "the end of " + template);

        var healed = back ? new[] { r.pimpleMaskBack!, r.blackHeadMaskBack! } : [r.pimpleMaskFront!, r.blackHeadMaskFront!];
        Assert.Equal(healed, shown.Where(o => !o.activeSelf));
        Assert.Equal(check.totalCount, check.checkCounter);
        Assert.True(tissue.currentFadevValue < CreamIds.WipedAlpha, "the cream was wiped off");
        host.AssertCleanLog();
    }

    /// <summary>
    /// The template's tube carries only its own flag, lies first on the tray with the tissue icon last, and
    /// its cream covers every mark of its side, with the coverage points all inside the drawing box.
    /// </summary>
    [Theory]
    [MemberData(nameof(Creams))]
    public void The_tube_the_tray_and_the_cream_cover_the_marks_of_its_side(string template, bool back)
    {
        var host = Start(template, back);
        host.Frame();
        var root = HandFixture.Director.CurrentActivity!;
        var tube = root.GetComponentsInChildren<CreamTube>(true).Single();
        switch (tube)
        {
            case TubeController_BackHandASMR b:
                Assert.True(back);
                Assert.True(b.pimpleHandBack && !b.Wound1 && !b.DamageHand && !b.FrontHand);
                break;
            case TubeController_FrontHandASMR f:
                Assert.False(back);
                Assert.True(f.pimpleHandFront && !f.SungActivity && !f.GlassActivity);
                break;
        }
        var tray = tube.Tray!.transform;
        Assert.Equal(2, tray.childCount);
        Assert.Same(tube.transform, tray.GetChild(0));
        Assert.NotNull(tray.GetChild(1).GetComponent<OnTissueSelected>());

        var check = tube.GetComponentInChildren<CreamCompleteCheck>(true)!;
        var area = check.completeCheck.transform;
        Assert.Equal(CreamKit.CoveragePoints, check.totalCount);
        var bl = area.Find(CreamIds.BL)!.localPosition;
        var tr = area.Find(CreamIds.TR)!.localPosition;
        Assert.All(area.Children.Where(c => c.gameObject.CompareTag(CreamIds.TriggerCheck)), p =>
        {
            var t = p.position - CreamKit.NozzleBelow;
            Assert.True(t.X > bl.X && t.X < tr.X && t.Y > bl.Y && t.Y < tr.Y, $"the tube over {p.name} draws");
        });

        // Every mark lies inside the cream picture (turned along the stroke).
        var picture = check.activeCream.transform.GetChild(0);
        var half = picture.gameObject.GetComponent<SpriteRenderer>()!.sprite!.size / 2;
        var r = GameManager_HandASMR.Instance!;
        var marks = back ? new[] { r.pimpleMaskBack!, r.blackHeadMaskBack! } : [r.pimpleMaskFront!, r.blackHeadMaskFront!];
        Assert.All(marks.SelectMany(m => m.transform.Children), m =>
        {
            var local = picture.InverseTransformPoint(m.position);
            Assert.True(MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y, $"{m.name} at {m.position} is under the cream");
        });
        host.AssertCleanLog();
    }

    /// <summary>
    /// The marks, hidden until a level shows them: a spot on each place of its side's pimples or black heads,
    /// on that side's picture, under the cream; the prick marks' picture is one hidden sprite on the back.
    /// </summary>
    [Fact]
    public void Each_mark_set_has_a_spot_on_every_pimple_or_black_head_of_its_side()
    {
        var host = HandFixture.Host(0, levels: PalmWoundTests.Level);
        host.Frames(2);
        var r = GameManager_HandASMR.Instance!;
        var cases = new (GameObject marks, Transform side, Vector3[] places)[]
        {
            (r.pimpleMaskBack!, r.backHand!.transform, NeedleParts.BackPimples),
            (r.blackHeadMaskBack!, r.backHand.transform, BlackHeadParts.BackPlaces.Select(p => new Vector3(p, 0)).ToArray()),
            (r.pimpleMaskFront!, r.frontHand!.transform, NeedleParts.PalmPimples),
            (r.blackHeadMaskFront!, r.frontHand.transform, BlackHeadParts.FrontPlaces.Select(p => new Vector3(p, 0)).ToArray()),
        };
        foreach (var (marks, side, places) in cases)
        {
            Assert.False(marks.activeSelf, marks.name + " waits for a level");
            Assert.Same(side, marks.transform.parent);
            Assert.Equal(places, marks.transform.Children.Select(c => c.position).ToArray());
            Assert.All(marks.transform.Children, c => Assert.NotNull(c.gameObject.GetComponent<SpriteRenderer>()!.sprite));
        }
        var prick = r.PimpleMarks!;
        Assert.NotNull(prick.sprite);
        Assert.False(prick.gameObject.activeSelf);
        Assert.Same(r.backHand.transform, prick.transform.parent);
        host.AssertCleanLog();
    }
}
