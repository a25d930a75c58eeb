using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Game.Tests.Hand.Fingers;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Dirt;

[Collection("World")]
public class SoapAndShowerTests
{
    private static GameObject Bubbles => DirtController_Hand.instance!.Bubbles!;

    private static IEnumerable<BoxCollider2D> BubbleBoxes()
    {
        var t = Bubbles.transform;
        for (var i = 0; i < t.childCount; i++) yield return t.GetChild(i).gameObject.GetComponent<BoxCollider2D>()!;
    }

    /// <summary>Rubs the soap (its middle held) row by row over the foam until the soap phase ends.</summary>
    private static void Soap(GameHost host)
    {
        host.Step(1);
        host.Press(new Vector2(0, 0));
        foreach (var p in DirtTemplates.Sweep(front: false))
        {
            host.MoveTo(new Vector2(p.X, p.Y), 40);
            if (DirtController_Hand.instance!.soapDeactivate) break;
        }
        host.Release();
    }

    [Fact]
    public void The_soap_phase_ends_once_however_often_the_soap_s_threshold_is_crossed()
    {
        var host = OneTemplate.Host(DirtIds.BackTemplate);
        var soap = DirtController_Hand.instance!;
        var total = Bubbles.transform.childCount;
        Soap(host);
        Assert.True(soap.soapDeactivate);
        Assert.Equal(total - DirtIds.SoapLeavesShortBy, soap._BubblesParentCounter);
        host.Step(1);

        // The shower washes a few bubbles; then a late soap contact crosses the threshold a second time.
        var shower = soap.Shower!.GetComponent<ShowerRinse>()!;
        var first = Bubbles.transform.GetChild(0).position;
        host.Press(new Vector2(2.9f, 0));
        host.MoveTo(new Vector2(first.X, first.Y) - new Vector2(DirtIds.WaterSpot.X + DirtTemplates.ShowerGrip.X, DirtIds.WaterSpot.Y), 40);
        host.Release();
        var washed = shower.bubbleCount;
        Assert.True(washed > 0);
        var stray = BubbleBoxes().First(b => b.enabled);
        soap.OnToolContact(stray);
        host.Step(1);

        // Nothing the shower took is armed again, the soap does not count on, and the shower stays the tool.
        Assert.Equal(total - washed, BubbleBoxes().Count(b => b.enabled));
        Assert.Equal(total - DirtIds.SoapLeavesShortBy, soap._BubblesParentCounter);
        Assert.Same(soap.Shower, soap.DragObject);
        Assert.Equal(DirtIds.ShowerRest, soap.Shower!.transform.localPosition);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The soap and then the shower may be taken by a press while they still slide in: each keeps the
    /// rubbing hint it shows on arriving, which then comes once the finger lifts.
    /// </summary>
    [Theory]
    [InlineData("soap")]
    [InlineData("shower")]
    public void A_tool_taken_while_it_slides_in_still_shows_its_hint(string tool)
    {
        var host = OneTemplate.Host(DirtIds.BackTemplate);
        var soap = DirtController_Hand.instance!;
        if (tool == "shower")
        {
            host.Step(1);
            host.Press(new Vector2(0, 0));
            foreach (var p in DirtTemplates.Sweep(front: false))
            {
                var from = host.ToWorld(host.Input.Position);
                for (var i = 1; i <= 40 && !soap.soapDeactivate; i++) host.MoveTo(Vector2.Lerp(from, new Vector2(p.X, p.Y), i / 40f));
                if (soap.soapDeactivate) break;
            }
            host.Release();
        }
        else host.Frames(3);
        var sliding = (tool == "soap" ? soap.Soap : soap.Shower)!.transform;
        var rest = tool == "soap" ? DirtIds.SoapRest : DirtIds.ShowerRest;
        Assert.True(sliding.localPosition.X > rest.X + 0.5f, $"the {tool} has already slid in");
        host.Press(new Vector2(0.5f, -0.5f));
        host.MoveTo(new Vector2(0, -1f), 10);
        host.Release();
        host.Step(1);
        var hint = (tool == "soap" ? soap.soapIndication : soap.showerIndication)!;
        Assert.True(hint.gameObject.activeSelf, $"no hint for the {tool}");
        host.AssertCleanLog();
    }

    /// <summary>A washed bubble fades as it drops away, and once faded it is gone: the washed foam does not fall on for the rest of the level.</summary>
    [Fact]
    public void A_washed_bubble_drops_away_fading_and_is_gone_once_faded()
    {
        var host = OneTemplate.Host(DirtIds.BackTemplate);
        Soap(host);
        host.Step(1);
        var first = Bubbles.transform.GetChild(0).position;
        host.Press(new Vector2(2.9f, 0));
        host.MoveTo(new Vector2(first.X, first.Y) - new Vector2(DirtIds.WaterSpot.X + DirtTemplates.ShowerGrip.X, DirtIds.WaterSpot.Y), 40);
        var washed = Bubbles.transform.Children.Select(c => c.gameObject).Where(b => b.GetComponent<Rigidbody2D>() is not null).ToList();
        Assert.NotEmpty(washed);
        host.Step(DirtIds.WashSeconds + 0.05f);
        host.Release();
        Assert.All(washed, b => Assert.False(b.activeSelf, $"{b.name} is still there, falling"));
        host.AssertCleanLog();
    }

    /// <summary>The shower counts nothing while the soap is still the tool.</summary>
    [Fact]
    public void The_shower_counts_only_after_the_soap_has_left()
    {
        var host = OneTemplate.Host(DirtIds.BackTemplate);
        var shower = DirtController_Hand.instance!.Shower!.GetComponent<ShowerRinse>()!;
        shower.transform.position = Bubbles.transform.GetChild(0).position;
        shower.GetComponent<BoxCollider2D>()!.enabled = true;
        host.Step(0.5f);
        Assert.Equal(0, shower.bubbleCount);
        host.AssertCleanLog();
    }

    /// <summary>The palm's shower is made with a total of 260; the foam the template has replaces it when the shower starts.</summary>
    [Fact]
    public void The_palm_shower_declares_260_bubbles_and_counts_the_foam_at_start()
    {
        var host = OneTemplate.Host(DirtIds.FrontTemplate, started: false);
        var template = HandFixture.Director.CurrentActivity!;
        var shower = template.GetComponentInChildren<ShowerController_FrontHand>(includeInactive: true)!;
        Assert.Equal(260, shower.bubbleCountTotal);
        var bubbles = template.transform.Find("Bubbles")!;
        for (var i = 0; i < 20; i++)
        {
            var bubble = bubbles.GetChild(0);
            bubble.SetParent(null);
            GameObject.Destroy(bubble.gameObject);
        }
        var left = bubbles.childCount;
        Assert.NotEqual(ShowerController_FrontHand.DeclaredBubbleTotal, left);
        host.Step(1);
        Assert.Equal(left, shower.bubbleCountTotal);
        host.AssertCleanLog();
    }

    /// <summary>The totals are the foam there is: a template with bubbles taken away before it starts still ends.</summary>
    [Theory]
    [InlineData(DirtIds.BackTemplate, 0)]
    [InlineData(DirtIds.BackTemplate, 37)]
    [InlineData(DirtIds.FrontTemplate, 100)]
    public void The_soap_and_the_shower_count_the_bubbles_the_scene_has(string template, int removed)
    {
        var host = OneTemplate.Host(template, started: false);
        var d = HandFixture.Director;
        // Before the template's first frame, when its tools read their totals.
        var bubbles = d.CurrentActivity!.transform.Find("Bubbles")!;
        var placed = bubbles.childCount;
        for (var i = 0; i < removed; i++)
        {
            var bubble = bubbles.GetChild(0);
            bubble.SetParent(null);
            GameObject.Destroy(bubble.gameObject);
        }
        host.Frame();

        var soap = DirtController_Hand.instance!;
        var shower = soap.Shower!.GetComponent<ShowerRinse>()!;
        Assert.Equal(placed - removed, soap._BubblesParentChildCount);
        Assert.Equal(placed - removed, shower.bubbleCountTotal);
        HandFixture.Follower(host).Until(() => d.ActivityCounter == 1, FingerAndWashPlayTests.LevelSeconds, "the end of the washing");
        Assert.Equal(placed - removed, shower.bubbleCount);
        host.AssertCleanLog();
    }
}
