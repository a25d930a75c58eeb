/*
 * Tests the wiping tool, the coverage counter and the soap and shower pair on small scenes made of
 * tagged points. Host builds the scene under a root with a CareTemplate, and the build callbacks
 * hand the objects out through captured variables. Wipe, soap and shower get their contacts by
 * direct calls, in a fixed order, while the coverage counter is moved over the points so that the
 * physics reports them. Time is stepped after each contact because fades and phase changes need it
 * before the state can be read.
 */
using System.Numerics;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>The wipe, the coverage count and the soap and shower, each on a bare scene of a few points.</summary>
[Collection("World")]
public class CareStepTests
{
    private const string PointTag = "Point";
    private const string Picture = "hand/cream/cream.svg";

    /// <summary>
    /// The build callback runs while the scene starts, so objects captured by the callers are set
    /// only once this returns.
    /// </summary>
    private static GameHost Host(Action<GameObject> build)
    {
        var host = new GameHost([new SceneDefinition("Care Probe", () =>
        {
            MainCamera(Color.white);
            build(Obj("Scene").With<CareTemplate>(t => t.Scene = HandScene.Care()));
        })], GameWorld.Options());
        host.Start(0);
        host.Frames(2);
        return host;
    }

    /// <summary>
    /// ToList is needed for more than convenience: the query creates objects, and enumerating it
    /// again would create them again. Points lie on a line at x = 0, gap, 2 × gap and so on, far
    /// enough apart not to overlap.
    /// </summary>
    private static List<GameObject> Points(GameObject parent, int n, float gap = 1f) =>
        Enumerable.Range(0, n).Select(i => Obj($"Point {i}", parent).At(i * gap, 0).Tagged(PointTag).Trigger(0.3f, 0.3f)).ToList();

    public sealed class WipeProbe : Wipe
    {
        /// <summary>
        /// Static because the constructor has to pass the settings to the base, and an instance
        /// property cannot be read at that stage.
        /// </summary>
        public static WipeSettings Probe => new(new Vector3(0, 3, 0), PointTag, 0.1f, 0.2f, 0.2f, -4f);
        public WipeProbe() : base(Probe) { }
        public override WipeSettings Settings => Probe;
        public void BringIn() => Bring();
    }

    /// <summary>Each point takes its share of the picture; the end comes with the point that takes it below 0.2, and never below 0.</summary>
    [Theory]
    [InlineData(0.2f, 5, 0f)]
    [InlineData(0.25f, 4, 0f)]
    [InlineData(0.3f, 3, 0.1f)]
    [InlineData(0.35f, 3, 0f)]
    [InlineData(1.5f, 1, 0f)]
    public void The_wipe_ends_on_the_point_that_takes_the_picture_below_its_end_and_never_below_0(float fadeValue, int lastPoint, float alphaAtEnd)
    {
        WipeProbe? tool = null;
        SpriteRenderer? picture = null;
        List<GameObject> points = [];
        var host = Host(scene =>
        {
            var cream = Obj("Cream", scene).Sprite(Picture, "Character");
            picture = cream.GetComponent<SpriteRenderer>();
            var area = Obj("Area", scene);
            points = Points(area, 6);
            // The tool's own trigger starts disabled; the contacts come from the loop below.
            tool = Obj("Tool", scene).Sprite(Picture, "Tools").Trigger(0.4f, 0.4f, enabled: false).Carrier().AddComponent<WipeProbe>(w =>
            {
                w.cream = cream;
                w.completeCheck = area;
                w.FadeValue = fadeValue;
            });
        });
        var ends = 0;
        tool!.Ended = () => ends++;
        tool.BringIn();
        host.Step(0.2f);
        // Goes through all six points although the wipe ends on the fifth at the latest, so at
        // least one contact comes after the end.
        for (var i = 0; i < points.Count; i++)
        {
            tool.OnToolContact(points[i].GetComponent<Collider2D>()!);
            host.Step(0.3f);
            Assert.True(tool.currentFadevValue >= 0, $"point {i + 1}: {tool.currentFadevValue}");
            // Zero ends before the last point and exactly one from then on. With a share of 0.2
            // the fourth point leaves 0.2, which is not below the limit, so the fifth ends it.
            Assert.True(ends == (i + 1 >= lastPoint ? 1 : 0), $"point {i + 1}: {ends} ends");
        }
        // What is left at the end stays: 0.3 gives 0.7, 0.4 and then 0.1, and no later point
        // lowers it. With 0.35 the third point would give -0.05, so the value is held at 0.
        Assert.Equal(alphaAtEnd, picture!.color.a, 0.001f);
        Assert.Equal(alphaAtEnd, tool.currentFadevValue, 0.001f);
        Assert.False(tool.canDrag);
        host.AssertCleanLog();
    }

    public sealed class Counter : CoverageCount
    {
        /// <summary>
        /// Qualified because the plain name inside this class means the inherited member.
        /// </summary>
        public Counter() => PointTag = CareStepTests.PointTag;
    }

    /// <summary>Only the area's own points count, each once; the last one reveals the picture and completes, once.</summary>
    [Fact]
    public void Coverage_counts_only_the_points_of_its_area_each_once()
    {
        Counter? counter = null;
        List<GameObject> points = [];
        GameObject? stranger = null, untagged = null;
        SpriteRenderer? picture = null;
        var host = Host(scene =>
        {
            var cream = Obj("Cream", scene).Sprite(Picture, "Character");
            picture = cream.GetComponent<SpriteRenderer>();
            // Masked at first, so that the change to None at the end shows the reveal.
            picture!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            var area = Obj("Area", scene).Inactive();
            points = Points(area, 3, gap: 1.5f);
            // Another area's point, and a box of the area without the tag.
            var other = Obj("Other Area", scene);
            // Placed at y = 2, away from the row of points, so that the nozzle meets one box at a
            // time.
            stranger = Obj("Stranger", other).At(0, 2).Tagged(PointTag).Trigger(0.3f, 0.3f);
            untagged = Obj("Untagged", area).At(1.5f, 2).Trigger(0.3f, 0.3f);
            counter = Obj("Nozzle", scene).At(-3, -3).Trigger(0.3f, 0.3f).Carrier().AddComponent<Counter>(c =>
            {
                c.completeCheck = area;
                c.activeCream = cream;
            });
        });
        int counted = 0, completed = 0;
        counter!.Counted = () => counted++;
        counter.Completed = () => completed++;
        // The area holds four boxes, but the one without the tag is not part of the total.
        Assert.Equal(3, counter.totalCount);
        // (where the nozzle goes, points counted, completed)
        var rows = new (string what, Vector3 at, int counted, int completed)[]
        {
            ("another area's point", stranger!.transform.position, 0, 0),
            ("an untagged box of the area", untagged!.transform.position, 0, 0),
            ("the first point", points[0].transform.position, 1, 0),
            ("away", new Vector3(-3, -3, 0), 1, 0),
            ("the first point again", points[0].transform.position, 1, 0),
            ("the second point", points[1].transform.position, 2, 0),
            ("the third point", points[2].transform.position, 3, 1),
            ("the second point again", points[1].transform.position, 3, 1),
        };
        // The rows run in order on one scene, so each count includes the earlier rows. Going away
        // and back makes a new contact with the first point, which must not count again.
        foreach (var row in rows)
        {
            counter.transform.position = row.at;
            host.Step(0.1f);
            // The component's own counter and the Counted callback have to agree at each step.
            Assert.True(counter.checkCounter == row.counted && counted == row.counted, $"{row.what}: {counter.checkCounter} counted");
            Assert.True(completed == row.completed, $"{row.what}: completed {completed}");
        }
        Assert.Equal(SpriteMaskInteraction.None, picture!.maskInteraction);
        host.AssertCleanLog();
    }

    /// <summary>
    /// With six bubbles and a shortfall of 2, the soap phase ends at the fourth bubble.
    /// </summary>
    private static WashSettings Wash => new(PointTag, SoapLeavesShortBy: 2, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, DirtPerBubble: 0.1f,
        Vector3.Zero, new Vector3(2, 0, 0), new Vector3(10, 0, 0));

    public sealed class SoapProbe : SoapAndShower
    {
        public override WashSettings Settings => Wash;
    }

    /// <summary>
    /// Takes the soap and the dirt from fields set by the test, and Meet passes a bubble straight
    /// to the trigger handler, so the order of contacts does not depend on physics.
    /// </summary>
    public sealed class ShowerProbe : ShowerWash
    {
        public SoapProbe? soap;
        public SpriteRenderer? dirt;
        protected override SoapAndShower? Soap => soap;
        protected override SpriteRenderer? FindDirt() => dirt;
        protected override bool OwnFeedback => false;
        public void Meet(Collider2D bubble) => OnTriggerEnter2D(bubble);
    }

    /// <summary>The shower counts nothing while the soap is the tool; after the soap phase each bubble once, the dirt fading per bubble, and the last one ends.</summary>
    [Fact]
    public void The_shower_counts_only_after_the_soap_phase_and_the_dirt_fades_per_bubble()
    {
        SoapProbe? soap = null;
        ShowerProbe? shower = null;
        SpriteRenderer? dirt = null;
        List<GameObject> bubbles = [];
        var host = Host(scene =>
        {
            dirt = Obj("Dirt", scene).Sprite(Picture, "Character").GetComponent<SpriteRenderer>();
            var foam = Obj("Bubbles", scene);
            bubbles = Points(foam, 6);
            var soapGo = Obj("Soap", scene).Trigger(0.4f, 0.4f, enabled: false).Carrier();
            var showerGo = Obj("Shower", scene).At(10, 0).Trigger(0.4f, 0.4f, enabled: false).Carrier();
            // The soap component is added first because the shower's setup takes a reference to
            // it.
            soap = soapGo.AddComponent<SoapProbe>(s =>
            {
                s.Soap = soapGo;
                s.Shower = showerGo;
                s.Bubbles = foam;
            });
            shower = showerGo.AddComponent<ShowerProbe>(s =>
            {
                s.soap = soap;
                s.dirt = dirt;
            });
        });
        var ends = 0;
        shower!.Ended = () => ends++;
        Assert.Equal(6, soap!._BubblesParentChildCount);
        Assert.Equal(6, shower.bubbleCountTotal);
        Collider2D Box(int i) => bubbles[i].GetComponent<Collider2D>()!;
        // (who meets the bubble, which, the soap phase over, bubbles the shower has washed, the dirt's alpha)
        var rows = new (string who, int bubble, bool soapDone, int washed, float dirtAlpha)[]
        {
            ("shower", 0, false, 0, 1f),
            ("soap", 0, false, 0, 1f), ("soap", 1, false, 0, 1f), ("soap", 2, false, 0, 1f),
            ("shower", 1, false, 0, 1f),
            ("soap", 3, true, 0, 1f), // all but two show: the soap leaves
            ("soap", 4, true, 0, 1f), // a late contact of the soap counts nothing
            ("shower", 0, true, 1, 0.9f), ("shower", 1, true, 2, 0.8f), ("shower", 2, true, 3, 0.7f),
            ("shower", 3, true, 4, 0.6f), ("shower", 4, true, 5, 0.5f),
        };
        // The rows build on each other. The shower meets bubbles 0 and 1 too early, and both still
        // count later, so an ignored contact must not mark a bubble as washed. Bubble 4 counts for
        // the shower too, although the soap came to it only after its phase.
        foreach (var row in rows)
        {
            if (row.who == "soap") soap.OnToolContact(Box(row.bubble));
            else shower.Meet(Box(row.bubble));
            host.Step(0.15f);
            Assert.True(soap.soapDeactivate == row.soapDone, $"{row.who} on {row.bubble}: soap done {soap.soapDeactivate}");
            Assert.True(shower.bubbleCount == row.washed, $"{row.who} on {row.bubble}: {shower.bubbleCount} washed");
            // The alpha is 1 minus 0.1 for each washed bubble, so five bubbles leave 0.5.
            Assert.Equal(row.dirtAlpha, dirt!.color.a, 0.001f);
        }
        // Six bubbles less the shortfall of 2; the late contact with bubble 4 was not added.
        Assert.Equal(4, soap._BubblesParentCounter);
        Assert.Equal(0, ends);
        // The last bubble clears the dirt completely: the alpha goes from 0.5 to 0, not to 0.4,
        // and the dirt object is switched off.
        shower.Meet(Box(5));
        host.Step(0.3f);
        Assert.Equal(1, ends);
        Assert.False(dirt!.gameObject.activeSelf);
        Assert.Equal(0f, dirt.color.a);
        host.AssertCleanLog();
    }
}
