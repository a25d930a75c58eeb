/*
 * Checks when an Animator fires clip events and how it spends clip time across states, by stepping
 * a test world frame by frame. Make puts an EventJournal and an Animator on one object, and the
 * event names in the clips match the journal's method names, so firing an event runs that method
 * and logs its name with the frame number. Tests then compare the joined log with an expected
 * string, in which the first frame stepped is 1. Where a test steers the animator from inside an
 * event, it sets OnGoB or OnSlow after Make and before the first frame.
 */
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Animation;

/// <summary>Receives animation events and writes "name@frame" into a journal; some handlers steer the animator.</summary>
public class EventJournal : Behaviour
{
    public readonly List<string> Fired = new();
    public Action<Animator>? OnGoB;
    public Action<Animator>? OnSlow;

    /// <summary>
    /// The frame number is read when the event fires, so two events crossed in one frame carry the
    /// same number and their order in the list is the firing order.
    /// </summary>
    private void Add(string n) => Fired.Add($"{n}@{GameTime.frameCount}");
    public void a() => Add("a");
    public void b() => Add("b");
    public void c() => Add("c");
    public void aLate() => Add("aLate");
    public void bStart() => Add("bStart");
    public void bMid() => Add("bMid");
    public void bLate() => Add("bLate");
    /// <summary>
    /// The entry is logged before the callback runs, so events that the callback sets off come
    /// after it in the journal. The animator must sit on the same object as the journal, as Make
    /// arranges.
    /// </summary>
    public void GoB() { Add("GoB"); OnGoB?.Invoke(GetComponent<Animator>()!); }
    public void Slow() { Add("Slow"); OnSlow?.Invoke(GetComponent<Animator>()!); }
}

/// <summary>
/// xUnit runs the tests of one collection one after another. That matters here because the world
/// and GameTime are reached statically, so parallel tests would disturb each other's objects and
/// frame counts.
/// </summary>
[Collection("World")]
public class AnimatorEventTests
{
    /// <summary>
    /// Quarter steps at speed 1 land right on 0.5 and 1 in a one-second clip, so an event at 0.5 is
    /// due on frame 2 and one at 1 on frame 4.
    /// </summary>
    private const long Quarter = GameClock.TicksPerSecond / 4;

    private static (GameHost host, Animator anim, EventJournal journal) Make(AnimatorController controller, float speed = 1f)
    {
        var host = TestWorld.Empty();
        var go = new GameObject("tool");
        var journal = go.AddComponent<EventJournal>();
        var anim = go.AddComponent<Animator>(a => { a.controller = controller; a.speed = speed; });
        return (host, anim, journal);
    }

    private static AnimatorController OneClip(bool loop) =>
        AnimatorController.Build().State("S",
            new AnimationClip("S", 1f, loop).Event(0f, "a").Event(0.5f, "b").Event(1f, "c"));

    // Frames of a quarter second; speed scales how much clip time each frame covers.
    [Theory]
    [InlineData(false, 1f, 6, "a@1 b@2 c@4")]                       // end event fires exactly once, then the pose holds
    [InlineData(false, 4f, 3, "a@1 b@1 c@1")]                       // one frame crosses every event, in order
    [InlineData(false, 0.5f, 9, "a@1 b@4 c@8")]
    [InlineData(true, 1f, 8, "a@1 b@2 c@4 a@4 b@6 c@8 a@8")]        // the end of one loop and the start of the next
    [InlineData(true, 3f, 4, "a@1 b@1 c@2 a@2 b@2 c@3 a@3 b@4 c@4 a@4")]
    [InlineData(false, 0f, 10, "")]
    [InlineData(true, 0f, 10, "")]
    public void Events_fire_once_each_time_playback_passes_them(bool loop, float speed, int frames, string expected)
    {
        // Example: looping at speed 3, each frame covers 0.75 s. Frame 1 reaches 0.75 (a, b),
        // frame 2 reaches 1.5 (c, a, b), frame 3 reaches 2.25 (c, a) and frame 4 reaches 3 (b, c,
        // a). At speed 0 not even the event at time 0 fires.
        var (host, _, journal) = Make(OneClip(loop), speed);
        for (var i = 0; i < frames; i++) host.Frame(Quarter);
        Assert.Equal(expected, string.Join(" ", journal.Fired));
    }

    [Fact]
    public void Speed_zero_freezes_the_pose_and_events_wait_until_it_moves_again()
    {
        // Each Move key is the time followed by the position, so X runs from 0 to 4 over the
        // second and a quarter second in should give 1.
        var clip = new AnimationClip("S", 1f).Move("", (0f, 0f, 0f), (1f, 4f, 0f)).Event(0f, "a").Event(0.5f, "b");
        var (host, anim, journal) = Make(AnimatorController.Build().State("S", clip), speed: 0f);
        host.Frames(5);
        Assert.Empty(journal.Fired);
        Assert.Equal(0f, anim.transform.localPosition.X);

        anim.speed = 1f;
        host.Frame(Quarter);
        // Stopping at 0.25 leaves b, at 0.5, still ahead, so the next five frames must add nothing
        // to the journal.
        anim.speed = 0f;
        host.Frames(5);
        Assert.Equal(new[] { "a@6" }, journal.Fired);
        Assert.Equal(1f, anim.transform.localPosition.X, 4);
        Assert.Equal(0.25f, anim.GetCurrentStateInfo().normalizedTime, 4);
    }

    [Fact]
    public void A_handler_that_plays_another_state_spends_the_rest_of_the_frame_there()
    {
        var a = new AnimationClip("A", 1f).Event(0f, "a").Event(0.5f, "GoB").Event(0.8f, "aLate");
        var b = new AnimationClip("B", 1f).Event(0f, "bStart").Event(0.2f, "bMid").Event(0.6f, "bLate");
        var (host, anim, journal) = Make(AnimatorController.Build().State("A", a).State("B", b), speed: 4f);
        journal.OnGoB = x => x.Play("B");

        host.Frame(Quarter); // a full second of clip time: half in A, half in B
        // GoB comes at 0.5, leaving half a second for B, which passes 0 and 0.2 but not 0.6. aLate
        // is missing because A was left before its 0.8.
        Assert.Equal("a@1 GoB@1 bStart@1 bMid@1", string.Join(" ", journal.Fired));
        Assert.True(anim.GetCurrentStateInfo().IsName("B"));
        Assert.Equal(0.5f, anim.GetCurrentStateInfo().normalizedTime, 4);

        host.Frame(Quarter);
        Assert.Equal("a@1 GoB@1 bStart@1 bMid@1 bLate@2", string.Join(" ", journal.Fired));
    }

    [Fact]
    public void A_handler_that_sets_speed_zero_stops_the_rest_of_the_frame_and_does_not_fire_again()
    {
        var a = new AnimationClip("A", 1f).Move("", (0f, 0f, 0f), (1f, 1f, 0f)).Event(0.5f, "Slow").Event(0.8f, "aLate");
        var (host, anim, journal) = Make(AnimatorController.Build().State("A", a), speed: 4f);
        // Unlike Play, this leaves the state alone and only takes away the speed, so the frame
        // ends at the event's own time, 0.5, and the pose is X 0.5.
        journal.OnSlow = x => x.speed = 0f;

        host.Frame(Quarter);
        host.Frames(3);
        Assert.Equal("Slow@1", string.Join(" ", journal.Fired));
        Assert.Equal(0.5f, anim.transform.localPosition.X, 4);

        // Four frames have run, so these are frames 5 and 6. Playback goes from 0.5 to 0.75 and
        // then to 1, passing aLate at 0.8 on frame 6; Slow sits exactly at the resume point and
        // must not fire a second time.
        anim.speed = 1f;
        host.Frame(Quarter);
        host.Frame(Quarter);
        Assert.Equal("Slow@1 aLate@6", string.Join(" ", journal.Fired));
    }

    [Fact]
    public void Exit_time_transition_fires_the_end_event_then_carries_leftover_time_into_the_next_state()
    {
        var a = new AnimationClip("A", 1f).Event(1f, "c");
        var b = new AnimationClip("B", 1f).Event(0f, "bStart").Event(0.3f, "bMid");
        var controller = AnimatorController.Build().State("A", a).State("B", b).Transition("A", "B", exitTime: 1f);
        var (host, anim, journal) = Make(controller, speed: 5f);

        host.Frame(Quarter); // 1.25 s of clip time
        // A uses 1 s and fires its end event on the way out. The remaining 0.25 s goes to B,
        // enough for bStart at 0 but not for bMid at 0.3.
        Assert.Equal("c@1 bStart@1", string.Join(" ", journal.Fired));
        Assert.Equal(0.25f, anim.GetCurrentStateInfo().normalizedTime, 4);
        host.Frame(Quarter);
        Assert.Equal("c@1 bStart@1 bMid@2", string.Join(" ", journal.Fired));
    }

    [Fact]
    public void Play_from_a_normalized_time_fires_events_from_there_on()
    {
        var clip = new AnimationClip("S", 1f).Event(0.2f, "a").Event(0.5f, "b").Event(0.8f, "c");
        var (host, anim, journal) = Make(AnimatorController.Build().State("Idle", new AnimationClip("Idle", 1f)).State("S", clip));
        anim.Play("S", -1, 0.5f);
        host.Frame(Quarter);
        // An event exactly at the start point counts as passed, so b fires, while a at 0.2 lies
        // behind it. The frame ends at 0.75, short of c at 0.8.
        Assert.Equal("b@1", string.Join(" ", journal.Fired));
        Assert.Equal(0.75f, anim.GetCurrentStateInfo().normalizedTime, 4);
        Assert.True(anim.GetCurrentStateInfo().IsName("S"));

        // An unknown state name is logged and leaves the current state playing; it does not throw.
        anim.Play("Nope");
        Assert.True(anim.GetCurrentStateInfo().IsName("S"));
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("'Nope' could not be found"));
    }

    // A press-and-hold step switches its animator off on release and on again on the next press: it must
    // pause and resume there. Hiding the object and showing it again starts the default state afresh.
    [Theory]
    [InlineData(false, "Pull", 0.25f, 15f, "a@1 bStart@2")]
    [InlineData(true, "Idle", 0f, 0.25f, "a@1 bStart@2 a@5")]
    public void Disabling_freezes_where_it_is_and_enabling_resumes_but_reactivating_the_object_restarts(
        bool byObject, string stateAfter, float timeAfter, float xAfterAFrame, string events)
    {
        // The two clips move X through separate ranges, 0 to 1 and 10 to 20, so the position alone
        // tells which state is posing the object.
        var idle = new AnimationClip("Idle", 1f).Move("", (0f, 0f, 0f), (1f, 1f, 0f)).Event(0f, "a");
        var pull = new AnimationClip("Pull", 1f).Move("", (0f, 10f, 0f), (1f, 20f, 0f)).Event(0f, "bStart");
        var (host, anim, journal) = Make(AnimatorController.Build().State("Idle", idle, isDefault: true).State("Pull", pull));
        host.Frame(Quarter);
        anim.Play("Pull");
        host.Frame(Quarter);
        Assert.Equal(12.5f, anim.transform.localPosition.X, 4);

        if (byObject) anim.gameObject.SetActive(false); else anim.enabled = false;
        host.Frame(Quarter);
        host.Frame(Quarter);
        Assert.Equal(12.5f, anim.transform.localPosition.X, 4);
        Assert.True(anim.GetCurrentStateInfo().IsName("Pull"));

        if (byObject) anim.gameObject.SetActive(true); else anim.enabled = true;
        // Read before any further frame: reactivating the object has already put the animator back
        // in its default state at time 0, while enabling the component has kept Pull at 0.25.
        Assert.True(anim.GetCurrentStateInfo().IsName(stateAfter));
        Assert.Equal(timeAfter, anim.GetCurrentStateInfo().normalizedTime, 4);
        host.Frame(Quarter);
        // This is frame 5. Resumed, Pull goes on to 0.5 (X 15) without firing bStart again;
        // restarted, Idle runs to 0.25 (X 0.25) and fires its start event a second time.
        Assert.Equal(events, string.Join(" ", journal.Fired));
        Assert.Equal(xAfterAFrame, anim.transform.localPosition.X, 4);
    }

    [Fact]
    public void Normalized_time_keeps_counting_past_one_on_loops_and_on_finished_clips()
    {
        foreach (var loop in new[] { true, false })
        {
            var (host, anim, _) = Make(AnimatorController.Build().State("S", new AnimationClip("S", 1f, loop)));
            for (var i = 0; i < 6; i++) host.Frame(Quarter);
            // Six quarter frames make 1.5 for both kinds of clip, so a value above 1 does not by
            // itself mean that the clip loops.
            Assert.Equal(1.5f, anim.GetCurrentStateInfo().normalizedTime, 4);
        }
    }
}
