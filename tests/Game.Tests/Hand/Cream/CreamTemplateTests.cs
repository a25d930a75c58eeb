/*
 * Starts a cream template, waits until the director's current activity is live, then inspects the
 * components under it, inactive ones included. One test compares the object tree with the counts
 * and references its tools hold; the other gives the tissue an unusable setting and reads back the
 * value and the log.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Cream;

/// <summary>Each cream template's counts and tray order match what its tools read from it.</summary>
[Collection("World")]
public class CreamTemplateTests
{
    /// <summary>
    /// The total is the area's child count less three: 13 children give 10 points, so an extra
    /// child that is no point breaks the match.
    /// </summary>
    [Theory]
    [InlineData(CreamTemplates.BackCreamName)]
    [InlineData(CreamTemplates.FrontCreamName)]
    public void The_template_holds_its_points_after_three_other_children_and_the_tissue_icon_last_on_its_tray(string template)
    {
        // Each Single call also fails the test when the template holds none or several of that
        // component.
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the template");
        var root = HandFixture.Director.CurrentActivity!;
        var check = root.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var area = check.completeCheck.transform;
        host.Frame();
        Assert.Equal(area.childCount - 3, check.totalCount);
        Assert.Equal(CreamKit.CoveragePoints, check.totalCount);
        var tissue = root.GetComponentsInChildren<TissuePaperController_HandASMR>(true).Single();
        Assert.Same(area.gameObject, tissue.completeCheck);
        var tray = root.GetComponentsInChildren<CreamTube>(true).Single().Tray!.transform;
        Assert.Equal(2, tray.childCount);
        Assert.NotNull(tray.GetChild(0).gameObject.GetComponent<CreamTube>());
        Assert.NotNull(tray.GetChild(tray.childCount - 1).gameObject.GetComponent<OnTissueSelected>());
        host.AssertCleanLog();
    }

    /// <summary>
    /// A step of 0 would leave the cream's alpha unchanged however often it was wiped.
    /// </summary>
    [Fact]
    public void A_tissue_that_would_take_nothing_off_wipes_by_the_usual_step_and_says_so()
    {
        // FadeValue is set before activation, and the frame lets the tissue replace it. A warning
        // is expected, so the log is not asserted clean.
        var host = HandFixture.Playing(CreamTemplates.BackCreamName);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the template");
        var tissue = HandFixture.Director.CurrentActivity!.GetComponentsInChildren<TissuePaperController_HandASMR>(true).Single();
        tissue.FadeValue = 0;
        tissue.gameObject.SetActive(true);
        host.Frame();
        Assert.Equal(TissuePaperController_HandASMR.DefaultFadeValue, tissue.FadeValue);
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("FadeValue"));
    }
}
