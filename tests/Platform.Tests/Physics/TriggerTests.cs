/*
 * Tests when contact calls arrive, to whom and in what order, as overlaps begin, last and end.
 * Phys.Box builds the colliders, ContactProbe journals the calls, and Steps advances the world
 * between the changes a test makes. A pair reports only if one side has a body, its own or a
 * parent's; with a trigger in the pair the calls are the trigger ones, otherwise the collision
 * ones. Journals are compared as ordered lists in most tests, so a surplus, missing or misplaced
 * call fails them.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Physics;

[Collection("World")]
public class TriggerTests
{
    /// <summary>
    /// However the overlap ends, the tool must hear exactly one exit and then silence, though two
    /// steps run. The "nothing" row is the control: the overlap lasts and gives one Stay per step.
    /// </summary>
    public static TheoryData<string, string[]> Endings => new()
    {
        // What happens to the target after two steps of overlap, and what the tool hears over the next two steps.
        { "move apart", new[] { "Exit:target" } },
        { "disable collider", new[] { "Exit:target" } },
        { "destroy collider", new[] { "Exit:target" } },
        { "destroy object", new[] { "Exit:target" } },
        { "hide object", new[] { "Exit:target" } },
        { "hide parent", new[] { "Exit:target" } },
        { "nothing", new[] { "Stay:target", "Stay:target" } },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Enter_on_first_step_stay_every_step_and_exit_once_when_the_overlap_ends_any_way(string ending, string[] after)
    {
        var host = TestWorld.Empty();
        var parent = new GameObject("parent");
        // Only the tool has a body and is a trigger, which is enough for both sides to be told.
        var tool = Phys.Box("tool", 0, 0, body: true);
        var target = Phys.Box("target", 0.5f, 0, trigger: false, parent: parent.transform);
        var heard = tool.Probe();
        var felt = target.Probe();

        host.Steps(2);
        Assert.Equal(new[] { "Enter:target", "Stay:target" }, heard.Journal);
        Assert.Equal(new[] { "Enter:tool", "Stay:tool" }, felt.Journal);
        // Clearing the journals leaves only what follows the change for the second comparison.
        heard.Journal.Clear();
        felt.Journal.Clear();

        switch (ending)
        {
            case "move apart": target.transform.localPosition = new Vector3(5, 0, 0); break;
            case "disable collider": target.GetComponent<BoxCollider2D>()!.enabled = false; break;
            case "destroy collider": EngineObject.Destroy(target.GetComponent<BoxCollider2D>()); break;
            case "destroy object": EngineObject.Destroy(target); break;
            case "hide object": target.SetActive(false); break;
            case "hide parent": parent.SetActive(false); break;
        }
        host.Steps(2);
        Assert.Equal(after, heard.Journal);
        // The target's own behaviours hear the exit only while they still run.
        var targetStillRuns = ending is "move apart" or "disable collider" or "destroy collider";
        // Destroying just the collider leaves the target's object and probe alive, so the probe
        // still hears the exit. Once the object or its parent is hidden, or the object destroyed,
        // its journal stays empty.
        Assert.Equal(ending == "nothing" ? new[] { "Stay:tool", "Stay:tool" } : targetStillRuns ? new[] { "Exit:tool" } : Array.Empty<string>(), felt.Journal);
    }

    [Theory]
    // tool body, target body, tool trigger, target trigger, body on the tool's parent, pair reports
    [InlineData(true, false, true, false, false, true)]
    [InlineData(false, true, true, false, false, true)]
    [InlineData(false, false, true, true, false, false)]  // no body on either side
    [InlineData(true, false, false, false, false, false)] // no trigger: a collision pair, no trigger calls
    [InlineData(false, false, true, false, true, true)]   // the body on a parent counts
    public void A_trigger_pair_needs_a_trigger_and_a_body_on_one_side(bool toolBody, bool targetBody, bool toolTrigger, bool targetTrigger, bool parentBody, bool reports)
    {
        var host = TestWorld.Empty();
        var holder = new GameObject("holder");
        // Gravity is off so that the holder cannot carry its child away from the target.
        if (parentBody) holder.AddComponent<Rigidbody2D>(r => r.gravityScale = 0);
        // The holder is the parent in each row, so rows differ by the bodies and triggers and not
        // by the hierarchy.
        var tool = Phys.Box("tool", 0, 0, trigger: toolTrigger, body: toolBody, parent: holder.transform);
        Phys.Box("target", 0.3f, 0, trigger: targetTrigger, body: targetBody);
        var probe = tool.Probe();
        host.Steps(1);
        // List.Contains compares whole entries, so the "CEnter:target" of a collision pair does
        // not count as a trigger report.
        Assert.Equal(reports, probe.Journal.Contains("Enter:target"));
    }

    /// <summary>
    /// The colliders overlap from the start and never move, so the pair begins or ends only because
    /// the tool gains or loses a body. A gained body counts as a fresh overlap with Enter and then
    /// Stay; a lost one gives a single Exit.
    /// </summary>
    [Theory]
    // How the tool's body comes or goes after two steps, what the tool heard before and what it hears over the next two steps.
    [InlineData("body added", "", "Enter:target Stay:target")]
    [InlineData("moved under a body", "", "Enter:target Stay:target")]
    [InlineData("body destroyed", "Enter:target Stay:target", "Exit:target")]
    [InlineData("moved out from under the body", "Enter:target Stay:target", "Exit:target")]
    [InlineData("holder destroyed with its body", "Enter:target Stay:target", "Exit:target")]
    public void A_pair_follows_the_tools_body_as_it_comes_and_goes(string change, string before, string after)
    {
        var host = TestWorld.Empty();
        var holder = new GameObject("holder");
        var startsHeld = change is "moved out from under the body" or "holder destroyed with its body";
        // The tool gets its own body only in the row that destroys it. In the two held rows the
        // body sits on the holder, and in the others there is none at first.
        var tool = Phys.Box("tool", 0, 0, body: change == "body destroyed", parent: startsHeld ? holder.transform : null);
        // This object is at the origin like the tool, so moving the tool under it changes the body
        // the tool belongs to and not where it is.
        var withBody = new GameObject("with body");
        withBody.AddComponent<Rigidbody2D>(r => r.gravityScale = 0);
        if (startsHeld) holder.AddComponent<Rigidbody2D>(r => r.gravityScale = 0);
        Phys.Box("target", 0.3f, 0, trigger: false);
        var probe = tool.Probe();
        host.Steps(2);
        Assert.Equal(before, string.Join(" ", probe.Journal));
        probe.Journal.Clear();

        switch (change)
        {
            case "body added": tool.AddComponent<Rigidbody2D>(r => r.gravityScale = 0); break;
            case "moved under a body": tool.transform.SetParent(withBody.transform); break;
            case "body destroyed": EngineObject.Destroy(tool.GetComponent<Rigidbody2D>()); break;
            case "moved out from under the body": tool.transform.SetParent(null); break;
            // Only the body component is destroyed. The holder object remains and the tool is
            // still its child, so the exit comes from losing the body and not from losing the
            // object.
            case "holder destroyed with its body": EngineObject.Destroy(holder.GetComponent<Rigidbody2D>()); break;
        }
        host.Steps(2);
        Assert.Equal(after, string.Join(" ", probe.Journal));
    }

    [Theory]
    [InlineData(1)] // two tools among eighteen colliders: each tool is tried against every collider
    [InlineData(8)] // nine tools: the sweep over all of them sorted by their left edge
    public void Pairs_are_found_alike_among_few_bodies_or_many(int tools)
    {
        var host = TestWorld.Empty();
        // The boxes cover i ± 0.4, which leaves gaps of 0.2, and they have no bodies, so they
        // never pair with each other.
        for (var i = 0; i < 16; i++) Phys.Box($"box{i}", i, 0, size: 0.8f, trigger: false);
        // Tool k covers 2k + 0.1 to 2k + 0.9 and so meets boxes 2k and 2k + 1. With eight tools
        // the last one meets boxes 14 and 15, which is why there are sixteen. Neighbouring tools
        // are 2 apart and do not meet.
        var probes = Enumerable.Range(0, tools).Select(k => Phys.Box($"tool{k}", 2 * k + 0.5f, 0, size: 0.8f, body: true).Probe()).ToList();
        // The twin lies almost on top of tool 0, which adds a pair where both sides have a body;
        // it must be reported once to each of them.
        var twin = Phys.Box("twin", 0.5f, 0.1f, size: 0.8f, body: true).Probe();
        host.Steps(1);
        for (var k = 0; k < tools; k++)
        {
            // Contacts are expected in order of creation, boxes before tools and the twin last,
            // whichever way the pairs were found.
            string[] heard = k == 0 ? ["Enter:box0", "Enter:box1", "Enter:twin"] : [$"Enter:box{2 * k}", $"Enter:box{2 * k + 1}"];
            Assert.Equal(heard, probes[k].Journal);
        }
        Assert.Equal(["Enter:box0", "Enter:box1", "Enter:tool0"], twin.Journal);
    }

    // A tool holding the body, with a check child: each collider's contacts go to its own object only,
    // never also to the body's object, and the tool's colliders never meet each other.
    [Theory]
    [InlineData(true, "tool.Enter:target", "tip.Enter:target", "target.Enter:tool target.Enter:tip")]
    [InlineData(false, "", "tip.Enter:target", "target.Enter:tip")]
    public void Colliders_of_one_body_never_meet_and_each_collider_reports_to_its_own_object(bool toolCollider, string tool, string tip, string target)
    {
        var host = TestWorld.Empty();
        var toolGo = toolCollider ? Phys.Box("tool", 0, 0, body: true) : new GameObject("tool");
        // The bare tool still owns the body, so the tip has a body to report with while the tool
        // has no collider of its own.
        if (!toolCollider) toolGo.AddComponent<Rigidbody2D>(r => { r.bodyType = RigidbodyType2D.Kinematic; r.gravityScale = 0; });
        // The tip spans −0.3 to 0.7 and overlaps the tool's box as well as the target. Only the
        // shared body keeps tool and tip from being a pair.
        var tipGo = Phys.Box("tip", 0.2f, 0, parent: toolGo.transform);
        var targetGo = Phys.Box("target", 0.6f, 0, trigger: false);
        var onTool = toolGo.Probe(id: "tool.");
        var onTip = tipGo.Probe(id: "tip.");
        var onTarget = targetGo.Probe(id: "target.");
        host.Steps(2);
        // The second step adds Stay entries, which the filter removes. In the row without a tool
        // collider this must be empty, even though the tip's contact relies on the tool's body.
        Assert.Equal(tool, string.Join(" ", onTool.Journal.Where(j => j.Contains("Enter"))));
        Assert.Equal(tip, string.Join(" ", onTip.Journal.Where(j => j.Contains("Enter"))));
        Assert.Equal(target, string.Join(" ", onTarget.Journal.Where(j => j.Contains("Enter"))));
    }

    [Fact]
    public void Non_trigger_pairs_with_a_body_get_collision_enter_and_exit_only()
    {
        var host = TestWorld.Empty();
        var a = Phys.Box("a", 0, 0, trigger: false, body: true);
        var b = Phys.Box("b", 0.5f, 0, trigger: false);
        var probe = a.Probe();
        // The probe does not record collision stays. Three steps therefore show that Enter is not
        // repeated and that no trigger call slips in.
        host.Steps(3);
        b.transform.localPosition = new Vector3(4, 0, 0);
        host.Steps(1);
        Assert.Equal(new[] { "CEnter:b", "CExit:b" }, probe.Journal);
    }

    [Fact]
    public void Enabling_or_adding_a_collider_while_overlapping_gives_enter_and_a_quick_off_on_gives_exit_then_enter()
    {
        var host = TestWorld.Empty();
        var tool = Phys.Box("tool", 0, 0, body: true);
        var probe = tool.Probe();
        var target = Phys.Box("target", 0.4f, 0, trigger: false);
        var box = target.GetComponent<BoxCollider2D>()!;
        // Turned off before the first step, so the pair has never existed and no exit is due
        // either.
        box.enabled = false;
        host.Steps(2);
        Assert.Empty(probe.Journal);

        box.enabled = true;
        host.Steps(1);
        Assert.Equal(new[] { "Enter:target" }, probe.Journal);

        box.enabled = false;
        // The collider is on again when the step looks, yet the pair must not simply go on with a
        // Stay: the break is reported as Exit and Enter within one step.
        box.enabled = true;   // off and on again between two steps
        host.Steps(1);
        Assert.Equal(new[] { "Enter:target", "Exit:target", "Enter:target" }, probe.Journal);

        var late = new GameObject("late");
        late.AddComponent<BoxCollider2D>();
        host.Steps(1);
        // The target is still overlapping and adds its own entries, so only the presence of the
        // new Enter is checked.
        Assert.Contains("Enter:late", probe.Journal);
    }

    /// <summary>
    /// All three ways must have the same effect: the pair with "second" gives neither side an
    /// Enter, and no Exit follows for a contact that was never announced.
    /// </summary>
    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("hide")]
    public void A_pair_whose_collider_went_away_earlier_in_the_same_dispatch_is_skipped(string how)
    {
        var host = TestWorld.Empty();
        var journal = new List<string>();
        // Serial order fixes the dispatch order: (tool, first) before (tool, second).
        var tool = Phys.Box("tool", 0, 0, body: true);
        var first = Phys.Box("first", 0.3f, 0, trigger: false);
        var second = Phys.Box("second", -0.3f, 0, trigger: false);
        var probe = tool.Probe(journal, "tool.");
        // Both probes write to one list, so a call to either side of the skipped pair would show
        // up in the final comparison.
        second.Probe(journal, "second.");
        // This runs inside the step's own dispatch, after (tool, first) is reported and before
        // (tool, second) has its turn.
        probe.OnEnter = other =>
        {
            if (other.name != "first") return;
            switch (how)
            {
                case "disable": second.GetComponent<BoxCollider2D>()!.enabled = false; break;
                case "destroy": EngineObject.Destroy(second); break;
                case "hide": second.SetActive(false); break;
            }
        };
        // The second step shows that the skipped pair does not turn up late; only the Stay for
        // "first" is added.
        host.Steps(2);
        Assert.Equal(new[] { "tool.Enter:first", "tool.Stay:first" }, journal);
    }

    [Fact]
    public void A_collider_added_during_dispatch_joins_at_the_next_step()
    {
        var host = TestWorld.Empty();
        var tool = Phys.Box("tool", 0, 0, body: true);
        Phys.Box("target", 0.3f, 0, trigger: false);
        var probe = tool.Probe();
        // The new circle appears at the origin, on top of the tool, so only the timing keeps it
        // out of the current step.
        probe.OnEnter = other => { if (other.name == "target") new GameObject("spawned").AddComponent<CircleCollider2D>(); };
        host.Steps(1);
        Assert.Equal(new[] { "Enter:target" }, probe.Journal);
        host.Steps(1);
        // The spawned collider was created last, so its Enter comes after the target's Stay in the
        // same step.
        Assert.Equal(new[] { "Enter:target", "Stay:target", "Enter:spawned" }, probe.Journal);
    }

    [Fact]
    public void Disabled_behaviours_hear_nothing_and_a_new_behaviour_starts_before_its_first_contact()
    {
        var host = TestWorld.Empty();
        var tool = Phys.Box("tool", 0, 0, body: true);
        Phys.Box("target", 0.3f, 0, trigger: false);
        var off = tool.Probe(id: "off.");
        off.enabled = false;
        var journal = new List<string>();
        // It sits on the same object as the disabled probe, which shows that the silence is per
        // behaviour and not for the whole object. The list is handed over in the callback, so the
        // Start entry lands in it too.
        var late = tool.AddComponent<StartProbe>(p => p.Journal = journal);
        host.Steps(1);
        Assert.Empty(off.Journal);
        Assert.Equal(new[] { "Start", "Enter:target" }, journal);
    }

    [Fact]
    public void Time_scale_zero_stops_contacts_and_bodies()
    {
        var host = TestWorld.Empty();
        var tool = Phys.Box("tool", 0, 0, body: true);
        // Five steps at this speed would move the tool by 5 × 0.02 = 0.1, so an x of exactly 0
        // proves that it did not move.
        tool.GetComponent<Rigidbody2D>()!.velocity = new Vector2(1, 0);
        Phys.Box("target", 0.3f, 0, trigger: false);
        var probe = tool.Probe();
        // The boxes overlap already, so a single contact step would have produced an Enter.
        GameTime.timeScale = 0;
        host.Steps(5);
        Assert.Empty(probe.Journal);
        Assert.Equal(0f, tool.transform.position.X);
    }

    /// <summary>
    /// ContactProbe does not record Start, so this probe journals it beside Enter to make their
    /// order visible.
    /// </summary>
    private sealed class StartProbe : Behaviour
    {
        public List<string> Journal = new();
        protected override void Start() => Journal.Add("Start");
        protected internal override void OnTriggerEnter2D(Collider2D other) => Journal.Add($"Enter:{other.name}");
    }
}
