using TouchCare.Game.Foot.Washing;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's washing, razor and tissue played by the hint hand, and their counts at their edges.</summary>
[Collection("World")]
public class FootWashingTests
{
    private const float Seconds = 600;

    [Theory]
    [InlineData(FootWashIds.WashTemplate)]
    [InlineData(FootWashIds.MudTemplate)]
    [InlineData(FootWashIds.RazorTemplate)]
    [InlineData(FootWashIds.TissueTemplate)]
    public void A_washing_template_played_alone_by_the_hint_hand_reaches_the_finish_panel(string template)
    {
        var host = FootFixture.Playing(null, template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    private static GameObject Template() => FootFixture.Director.CurrentActivity!;

    /// <summary>
    /// The soap raises all but a quarter of the foam there is and the shower washes every bubble, each taking
    /// 1 / total off the dirt, whatever the foam's size: a foam of 15 or 25 or fewer still ends (no division by zero).
    /// </summary>
    [Theory]
    [InlineData(10, 8)]
    [InlineData(15, 12)]
    [InlineData(25, 19)]
    [InlineData(40, 30)]
    public void Soap_and_shower_count_the_foam_there_is(int bubbles, int soapRaises)
    {
        var host = FootFixture.Playing(null, FootWashIds.WashTemplate);
        host.RunUntil(() => FootFixture.Director.CurrentActivity.IsLive(), 5);
        // Before the soap's first frame: the foam left is what it counts.
        var foam = Template().transform.Find("Bubbles")!;
        foreach (var extra in foam.Children.Skip(bubbles).ToList())
        {
            extra.SetParent(Template().transform, true);
            extra.gameObject.SetActive(false);
        }
        var soap = Template().GetComponentInChildren<DirtController_Foot>(true)!;
        var shower = Template().GetComponentInChildren<ShowerController_FootASMR>(true)!;
        var raisedAtPhaseEnd = -1;
        FootFixture.Play(host, () =>
        {
            if (raisedAtPhaseEnd < 0 && soap.soapDeactive) raisedAtPhaseEnd = soap._BubblesParentCounter;
            return FootFixture.FinishShown();
        }, Seconds, "the finish panel");
        Assert.Equal(bubbles, soap._BubblesParentChildCount);
        Assert.Equal(soapRaises, raisedAtPhaseEnd);
        Assert.Equal(bubbles, shower.bubbleCountTotal);
        Assert.Equal(bubbles, shower.bubbleCount);
        Assert.Equal(1f / bubbles, shower.FadeThresholdValue, 5);
        Assert.Equal(0f, FootFixture.Registry.Dirt!.color.a, 3);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_shower_counts_nothing_while_the_soap_is_still_working()
    {
        var host = FootFixture.Playing(null, FootWashIds.WashTemplate);
        host.Step(1.6f);
        var shower = Template().GetComponentInChildren<ShowerController_FootASMR>(true)!;
        var bubble = Template().transform.Find("Bubbles")!.GetChild(0);
        // The shower's water is put over a bubble during the soap phase: the bubble stays and nothing is counted.
        shower.transform.position += bubble.position - (shower.transform.position + FootWashTemplates.WaterSpot);
        shower.GetComponent<Platform.Physics.BoxCollider2D>()!.enabled = true;
        host.Step(0.2f);
        Assert.Equal(0, shower.bubbleCount);
        Assert.True(bubble.gameObject.GetComponent<Platform.Physics.BoxCollider2D>()!.enabled);
        host.AssertCleanLog();
    }

    /// <summary>The razor's total is the hair points the hair holds; the hair fades once, at the last of them.</summary>
    [Theory]
    [InlineData(0, 41)]
    [InlineData(11, 30)]
    public void The_razor_counts_the_hair_points_there_are(int removed, int total)
    {
        var host = FootFixture.Playing(null, FootWashIds.RazorTemplate);
        host.Step(1.1f);
        var points = Template().transform.Find("Hair Points")!;
        foreach (var p in points.Children.Take(removed).ToList()) GameObject.Destroy(p.gameObject);
        host.Frame();
        var check = Template().GetComponentInChildren<HairRemovalCompletionCheck_FootASMR>(true)!;
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(total, check.counterTotal);
        Assert.Equal(total, check.counter);
        Assert.True(check.isActivityCompleted);
        Assert.Equal(0f, FootFixture.Registry.Hair!.color.a, 3);
        host.AssertCleanLog();
    }

    /// <summary>A tissue's fade per wipe sets how many wipes it takes; one of 0, which would never end, is raised to the floor (0.25).</summary>
    [Theory]
    [InlineData(0.25f, 4, false)]
    [InlineData(0.5f, 2, false)]
    [InlineData(0f, 4, true)]
    public void The_tissue_wipes_by_its_fade_value_and_a_fade_value_of_0_is_floored(float fadeValue, int wipes, bool warned)
    {
        var host = FootFixture.Playing(null, FootWashIds.TissueTemplate);
        host.Step(1.1f);
        var tissue = Template().GetComponentInChildren<TissuePaperController_FootASMR>(true)!;
        tissue.FadeValue = fadeValue;
        var points = Template().transform.Find("Wipe Points")!;
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(wipes, points.Children.Count(p => !p.gameObject.GetComponent<Platform.Physics.BoxCollider2D>()!.enabled));
        Assert.True(tissue.currentFadevValue < FootWashIds.WipedAlpha);
        Assert.Equal(warned, host.Log.Lines.Any(l => l.Level >= LogLevel.Warning && l.Text.Contains("FadeValue")));
        if (!warned) host.AssertCleanLog();
    }

    /// <summary>
    /// Every tray place takes one mud patch and closes: with a place for each patch every patch ends on the tray,
    /// and a tray short of places is reported when the tweezer starts, not left to stall in silence.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_mud_patch_needs_a_tray_place_of_its_own(int placesRemoved)
    {
        var host = FootFixture.Playing(null, FootWashIds.MudTemplate);
        host.RunUntil(() => FootFixture.Director.CurrentActivity.IsLive(), 5);
        var tray = Template().transform.Find("Tray")!;
        foreach (var slot in tray.Children.Where(c => c.gameObject.CompareTag(DragTool.TrayTag)).Take(placesRemoved).ToList())
        {
            slot.SetParent(Template().transform, true);
            slot.gameObject.SetActive(false);
        }
        host.Frames(2);
        var errors = host.Log.Lines.Where(l => l.Level >= LogLevel.Error && l.Text.Contains("mud patches")).ToList();
        Assert.Equal(placesRemoved > 0, errors.Count == 1);
        if (placesRemoved > 0) return;
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        var patches = FootFixture.Registry.DirtPatches!.transform;
        Assert.Equal(0, patches.childCount);
        Assert.Equal(FootWashParts.Places.Length, tray.Children.Count(c => c.gameObject.CompareTag(DragTool.TrayTag) && c.childCount == 1));
        host.AssertCleanLog();
    }

    /// <summary>The relay's washing and tube events with no live tool to hear them (its template gone) change nothing.</summary>
    [Theory]
    [InlineData(nameof(TouchCare.Game.Foot.Core.AnimationEvents_FootASMR.DirtPatchesCollect))]
    [InlineData(nameof(TouchCare.Game.Foot.Core.AnimationEvents_FootASMR.DirtPatchesDrop))]
    [InlineData(nameof(TouchCare.Game.Foot.Core.AnimationEvents_FootASMR.SurgicalTubeActivation))]
    [InlineData(nameof(TouchCare.Game.Foot.Core.AnimationEvents_FootASMR.DragingActivationSurgicalTubeWound))]
    public void A_relay_event_with_no_live_tool_does_nothing(string relayEvent)
    {
        var host = FootFixture.Playing(null, FootWashIds.TissueTemplate);
        host.Step(1.1f);
        var relay = new GameObject("Relay").AddComponent<TouchCare.Game.Foot.Core.AnimationEvents_FootASMR>();
        relay.GetType().GetMethod(relayEvent)!.Invoke(relay, null);
        host.Frames(2);
        Assert.Null(TweezerForDirtMudPatches_FootASMR.Instance);
        Assert.Equal(0, FootFixture.Director.ActivityCounter);
        host.AssertCleanLog();
    }
}
