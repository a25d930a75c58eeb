/*
 * Checks the gel's two stages, the order of the children on each worm template's tray, and the
 * tools' rest places. The gel tests follow the hint hand through the real back level to the tube
 * or the rub, then take over the pointer themselves. The others use small probe scenes or a
 * template on its own, so that one rule can be tested without playing the level. The trays matter
 * because the tools find their next piece by counting back from the last child, so the order of
 * children is part of the contract.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Gel;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Tests.Hand.Worms.WormDriver;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>The gel's squeeze and rub, the worm templates' counts against the hand, and where the tools rest.</summary>
[Collection("World")]
public class GelAndTemplateTests
{
    /// <summary>The back worms level followed until the gel tube waits for the squeeze.</summary>
    private static (GameHost host, GelController tube) AtTube()
    {
        var host = Open(WormIds.BackWorms);
        GelController? tube = null;
        // The condition also stores the tube it finds. While no tube exists the lookup gives null,
        // the comparison is false and the hint hand plays on.
        HandFixture.Follower(host).Until(() => (tube = GameObject.FindObjectsByType<GelController>().FirstOrDefault())?.isGelActive == true, 90, "the gel tube");
        // The follower can stop in the middle of a press; letting go here makes the test's own
        // press a new one.
        if (host.Input.Buttons[0]) host.Release();
        return (host, tube!);
    }

    [Theory]
    [InlineData("up", 0f, 3f, 0.5f, true)]
    [InlineData("down", 0f, -3f, 0f, false)]
    [InlineData("still", 0f, 0f, 0f, false)]
    [InlineData("sideways", 3f, 0f, 0f, false)]
    public void Only_an_upward_stroke_squeezes_at_half_speed_with_its_sound_and_a_vibration_each_frame(string why, float dx, float dy, float speed, bool sound)
    {
        var (host, tube) = AtTube();
        var anim = tube.GelAnimator!;
        var start = anim.GetCurrentStateInfo().normalizedTime;
        var vibrations = host.HapticImpacts.Count;
        var at = host.Input.Position;
        host.PressScreen(at);
        // The press alone must not move the squeeze; only the strokes below may.
        Assert.Equal(start, anim.GetCurrentStateInfo().normalizedTime);
        // Each move is measured from the starting point, so the pointer advances by (dx, dy) a
        // step: "up" goes 3 px at a time and ends 60 px higher.
        for (var i = 1; i <= 20; i++) host.MoveToScreen(at + new Vector2(dx * i, dy * i));
        Assert.True(speed == anim.speed, $"{why}: speed {anim.speed}");
        Assert.True(sound == tube.GelSound!.isPlaying, $"{why}: sound {tube.GelSound.isPlaying}");
        // Asked for every frame; the haptics service lets one through each tenth of a second.
        Assert.True(sound == host.HapticImpacts.Count - vibrations >= 3, $"{why}: {host.HapticImpacts.Count - vibrations} vibrations");
        // The > binds tighter than the ==, so this reads sound == (time > start): the upward
        // stroke must move the animation and the other three must leave it where it was.
        Assert.True(sound == anim.GetCurrentStateInfo().normalizedTime > start, $"{why}: the squeeze moved");
        host.Release();
        Assert.Equal(0f, anim.speed);
        Assert.False(tube.GelSound.isPlaying);
        host.AssertCleanLog();
    }

    [Fact]
    public void Each_spot_counts_once_nine_leave_the_dollop_at_a_quarter_and_the_tenth_spreads_the_gel()
    {
        var (host, tube) = AtTube();
        HandFixture.Follower(host).Until(() => tube.GelExpansion!.activeInHierarchy, 30, "the rub");
        if (host.Input.Buttons[0]) host.Release();
        host.Frame();
        var rub = tube.GelExpansion!.GetComponent<GelExpansion_HandASMR>()!;
        // The total has to come from the spots in the scene, because the last one counted is what
        // ends the rub.
        Assert.Equal(GelKit.Spots.Length, rub.spotsTotal);
        var spots = GelKit.Spots;
        host.Press(V(rub.transform.position));
        // The first spot twice, then the next eight.
        foreach (var p in new[] { spots[0], spots[0] + new Vector3(0, 0.6f, 0), spots[0] }.Concat(spots[1..9])) host.MoveTo(V(p), 10);
        // Gives the physics a few frames to report the last contact before the fade is read.
        host.Frames(3);
        // Nine spots at 0.083 each take the fade from 1 to 0.253. Had the repeated first spot
        // counted twice, ten would be counted by now and the value would already be 0.17.
        Assert.Equal(0.253f, rub.fadevalue, 3);
        Assert.True(rub.enabled);
        Assert.True(GameManager_HandASMR.Instance!.Worms!.activeSelf);
        host.MoveTo(V(spots[9]), 10);
        host.Frames(3);
        // The tenth spot takes off another 0.083, from 0.253 to 0.17, and that same spot ends the
        // rub.
        Assert.Equal(0.17f, rub.fadevalue, 3);
        Assert.False(rub.enabled);
        Assert.False(GameManager_HandASMR.Instance.Worms.activeSelf);
        host.Release();
        host.Step(0.4f);
        // The two pictures cross-fade: the dollop's 0.17 and the spread gel's 0.83 add up to 1.
        Assert.Equal(0.17f, rub.Gel!.GetComponent<SpriteRenderer>()!.color.a, 2);
        Assert.Equal(0.83f, rub.ExpandedGel!.GetComponent<SpriteRenderer>()!.color.a, 2);
        // The tray comes back with its last child only: the back cream tube, the spent gel icon at its front.
        host.Step(TraySettings.Hand.Seconds + 0.2f);
        var tray = rub.Tray!.transform;
        Assert.Equal("Gel Icon", tray.GetChild(0).gameObject.name);
        // Compares the whole list of active children, so a tray place or icon left showing fails
        // as surely as a missing tube.
        Assert.Equal([tray.GetChild(tray.childCount - 1).gameObject], tray.Children.Where(c => c.gameObject.activeSelf).Select(c => c.gameObject));
        Assert.NotNull(tray.GetChild(tray.childCount - 1).gameObject.GetComponent<TubeController_BackHandASMR>());
        Assert.Equal(GelExpansion_HandASMR.TrayPlace, tray.localPosition);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_gel_with_more_spots_finishes_at_its_last_and_a_dollop_with_children_fades_only_them()
    {
        var host = new GameHost([new SceneDefinition("Gel Probe", () =>
        {
            var spots = new GameObject("Spots");
            // The spots stand 1 apart and are 0.2 wide, as is the rub's box, so the rub can touch
            // only one at a time.
            for (var i = 0; i < 12; i++)
            {
                var s = new GameObject($"Spot {i}", spots.transform) { tag = GelExpansion_HandASMR.SpotTag };
                s.transform.localPosition = new Vector3(i, 0, 0);
                s.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.2f, 0.2f));
            }
            var dollop = new GameObject("Dollop");
            var own = dollop.AddComponent<SpriteRenderer>();
            var child = new GameObject("Blob", dollop.transform).AddComponent<SpriteRenderer>();
            var rub = new GameObject("Rub");
            rub.AddComponent<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(0.2f, 0.2f); });
            // Kinematic and without gravity, so the rub stays where the test puts it and still
            // reports its trigger contacts.
            rub.AddComponent<Rigidbody2D>(r => { r.bodyType = RigidbodyType2D.Kinematic; r.gravityScale = 0; });
            rub.AddComponent<GelExpansion_HandASMR>(g => { g.Gel = dollop; g.completeCheck = spots; });
            // Starts 3 above the row, so no spot is touched before the loop begins.
            rub.transform.localPosition = new Vector3(0, 3, 0);
        })], GameWorld.Options());
        host.Start(0);
        host.Frames(2);
        var g = GameObject.FindObjectsByType<GelExpansion_HandASMR>()[0];
        Assert.Equal(12, g.spotsTotal);
        for (var i = 0; i < 12; i++)
        {
            g.transform.position = new Vector3(i, 0, 0);
            host.Frames(3);
            // The rub must stay on through the tenth and eleventh spots and go off at index 11,
            // the twelfth.
            Assert.True((i < 11) == g.enabled, $"after spot {i + 1}");
        }
        host.Step(0.4f);
        var dollop = g.Gel!;
        Assert.Equal(1f, dollop.GetComponent<SpriteRenderer>()!.color.a);
        // Twelve steps of 0.083 would leave 0.004, well under this range, so the child must stop
        // near the same 0.17 as with ten spots.
        Assert.InRange(dollop.transform.GetChild(0).GetComponent<SpriteRenderer>()!.color.a, 0.16f, 0.2f);
    }

    /// <summary>
    /// Each template's tray holds a place for every worm the hand shows it, and its hand-over children are
    /// where the tools count them from the end: the names from the last child back.
    /// </summary>
    [Theory]
    [InlineData(WormIds.BackWorms, new[] { "Back Cream Tube", "Gel Icon", "Tissue Icon", "Tweezer Icon" })]
    [InlineData(WormIds.FrontWorms, new[] { "Tissue Icon", "Front Cream Tube", "Ring Cutter", "Needle Icon", "Tweezer Icon" })]
    [InlineData(WormIds.MovingWorms, new[] { "Tissue Icon", "Front Cream Tube", "Pus Remover Holder" })]
    public void Each_worm_template_has_a_tray_place_per_worm_and_its_next_pieces_at_n_minus_k(string template, string[] fromTheEnd)
    {
        var host = Open(template);
        var r = GameManager_HandASMR.Instance!;
        var targets = template switch
        {
            WormIds.BackWorms => r.Worms!,
            WormIds.FrontWorms => r.WormsFrontHand!,
            _ => r.MovingWorms!,
        };
        var tray = HandFixture.Director.CurrentActivity!.transform.Children.First(c => c.gameObject.name == "Tray");
        // Places are told from icons by their tag alone, so an untagged place would be missed
        // here.
        var slots = tray.Children.Count(c => c.gameObject.CompareTag(DragTool.TrayTag));
        Assert.True(slots >= targets.transform.childCount, $"{slots} places for {targets.transform.childCount} worms");
        // k = 1 is the last child. On the back tray k = 1 gives the cream tube and k = 2 the gel
        // icon, the same n−2 the worm tool uses.
        Assert.Equal(fromTheEnd, Enumerable.Range(1, fromTheEnd.Length).Select(k => tray.GetChild(tray.childCount - k).gameObject.name));
        // Places and hand-over pieces must make up the whole tray; any other child would upset the
        // counting.
        Assert.Equal(slots + fromTheEnd.Length, tray.childCount);
        var tool = GameObject.FindObjectsByType<DragTool>().First();
        // A tool that is no worm tweezer gives 0, which fails below as long as the hand has worms.
        var total = tool is WormTweezer w ? w.wormCounterTotal : 0;
        Assert.Equal(targets.transform.childCount, total);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The hand-overs that count from the end, as each piece is done with the tray: the worms' n−k finds
    /// the next icon; a piece that leaves the tray (the taken tube, the ring cutter) or is spent (the
    /// pressed gel icon goes to the front) drops out of the count, so the next n−k finds the next piece.
    /// </summary>
    [Theory]
    [InlineData(WormIds.BackWorms, "2 Gel Icon|spend Gel Icon|1 Back Cream Tube|leave Back Cream Tube|1 Tissue Icon")]
    [InlineData(WormIds.FrontWorms, "4 Needle Icon|3 Ring Cutter|leave Ring Cutter|2 Front Cream Tube|leave Front Cream Tube|1 Tissue Icon")]
    [InlineData(WormIds.MovingWorms, "3 Pus Remover Holder|2 Front Cream Tube|leave Front Cream Tube|1 Tissue Icon")]
    public void Each_hand_over_of_the_chain_finds_the_next_piece(string template, string steps)
    {
        var host = new GameHost([new SceneDefinition("Tray Probe", () => { })], GameWorld.Options());
        host.Start(0);
        // Only the template's objects are built, with no level around them; the steps below do by
        // hand what the tools do to the tray.
        var root = HandTemplates.Named(template, Scenes.HandScene.Care()).Instantiate();
        var tray = root.transform.Find("Tray")!;
        foreach (var step in steps.Split('|'))
        {
            // Cuts at the first space only, because the names contain spaces: "2 Gel Icon" gives
            // "2" and "Gel Icon".
            var (what, name) = (step[..step.IndexOf(' ')], step[(step.IndexOf(' ') + 1)..]);
            var child = tray.Children.First(c => c.gameObject.name == name);
            // A spent icon keeps the child count but leaves the end of the row; a piece that
            // leaves lowers the count by one. On the back tray, once the gel icon is at the front
            // and the tube is gone, n−1 is the tissue.
            if (what == "spend") child.SetAsFirstSibling();
            else if (what == "leave") child.SetParent(root.transform, true);
            else Assert.True(name == tray.GetChild(tray.childCount - int.Parse(what)).gameObject.name, $"{template}: n-{what} is not {name}");
        }
    }

    [Fact]
    public void The_back_gel_has_at_least_ten_spots_to_rub()
    {
        // The rub test above touches spots 0 to 9 by index and expects the tenth to spread the
        // gel.
        Assert.True(GelKit.Spots.Length >= 10);
        var root = HandTemplates.Named(WormIds.BackWorms, Scenes.HandScene.Care());
        Assert.NotNull(root);
    }

    /// <summary>Rest places are known from the moment a tool exists, before its first frame (a tool chosen early goes to the right place).</summary>
    [Fact]
    public void Every_worm_tool_knows_its_rest_before_it_starts()
    {
        var host = new GameHost([new SceneDefinition("Rest Probe", () => { })], GameWorld.Options());
        host.Start(0);
        var holder = new GameObject("Holder");
        // With the holder inactive and no frame stepped after the tools are added, the rest places
        // must be set by the adding itself.
        holder.SetActive(false);
        (DragTool tool, Vector3 rest)[] rows =
        [
            (holder.AddComponent<WormRemover_HandASMR>(), new(2.73f, 1.64f, 0)),
            (holder.AddComponent<WormRemover_FrontHand>(), new(2.73f, 1.64f, 0)),
            (holder.AddComponent<MovingWormRemover_FrontHandASMR>(), new(2.73f, 1.64f, 0)),
            (holder.AddComponent<WormholePussRemover_FrontHandASMR>(), new(0.5f, 3f, 0)),
        ];
        foreach (var (tool, rest) in rows) Assert.True(rest == tool.defaultPos, $"{tool.GetType().Name} rests at {tool.defaultPos}");
    }
}
