/*
 * Checks when coroutines, awaits and delayed calls resume, and what stops them. Make gives an
 * empty World with one Timed behaviour; a test starts work on it, advances the World frame by
 * frame with a fixed number of ticks, then reads the behaviour's log of what ran and in which
 * frame. No real time passes, so the frame counts are exact. The last test covers the integer
 * random range.
 */
using System.Collections;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Platform.Tests.Core;

/// <summary>
/// GameTime and the current World are static, so test classes in this collection must not run
/// beside others, or they would change each other's clock and World.
/// </summary>
[CollectionDefinition("World", DisableParallelization = true)]
public class WorldCollection { }

[Collection("World")]
public class TimingTests
{
    /// <summary>
    /// Each routine marks the log when it gets past its wait, so the order and frame of the entries
    /// show the scheduling.
    /// </summary>
    private sealed class Timed : Behaviour
    {
        public readonly List<(string What, int Frame)> Log = new();
        private void Mark(string w) => Log.Add((w, GameTime.frameCount));
        public void Ring() => Mark("Ring");
        public IEnumerator WaitScaled(float s) { yield return new WaitForSeconds(s); Mark("scaled"); }
        public IEnumerator WaitReal(float s) { yield return new WaitForSecondsRealtime(s); Mark("real"); }
        public IEnumerator Nested() { yield return WaitScaled(0.1f); Mark("after nested"); }
        public IEnumerator EndOfFrame() { yield return WaitForEndOfFrame.Instance; Mark("eof"); }
        public IEnumerator Forever() { while (true) { Mark("tick"); yield return null; } }
        public async void Later(float s) { await Wait.Seconds(this, s); Mark("awaited"); }
        public IEnumerator Playparticle(int n) { yield return new WaitForSeconds(0.1f); Mark("particle " + n); }
        /// <summary>
        /// Private, so that starting by name is shown to find methods that aren't public.
        /// </summary>
        private IEnumerator Blink() { Mark("blink"); yield break; }
        public IEnumerator Tick(string id) { while (true) { Mark(id); yield return null; } }
    }

    private static (Timed t, TouchCare.Platform.Core.World w) Make()
    {
        var host = TestWorld.Empty();
        var t = new GameObject("t").AddComponent<Timed>();
        return (t, host.World);
    }

    // At 60 fps a frame is 166667 ticks; a wait of s seconds resumes on the first frame whose time reaches it.
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    [InlineData(0.01f, 1)]
    [InlineData(0f, 1)]
    public void Scaled_wait_resumes_on_the_first_frame_that_reaches_it(float seconds, int frames)
    {
        var (t, w) = Make();
        var start = GameTime.frameCount;
        t.StartCoroutine(t.WaitScaled(seconds));
        // Half a second is 5,000,000 ticks: 29 frames give 4,833,343, too few, and 30 give
        // 5,000,010. The two spare frames let a late resume show up as a wrong frame number
        // instead of an empty log.
        for (var i = 0; i < frames + 2 && t.Log.Count == 0; i++) w.Frame(166667);
        Assert.Equal(frames, t.Log.Single().Frame - start);
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_waits_and_delayed_calls_but_not_real_waits()
    {
        var (t, w) = Make();
        GameTime.timeScale = 0;
        t.StartCoroutine(t.WaitScaled(0.1f));
        t.StartCoroutine(t.WaitReal(0.1f));
        t.Invoke(nameof(Timed.Ring), 0.1f);
        for (var i = 0; i < 30; i++) w.Frame(166667);
        Assert.Equal(new[] { "real" }, t.Log.Select(l => l.What));
        GameTime.timeScale = 1;
        // The scaled waits kept their full 0.1 s while time stood still; ten frames are about 0.17
        // s, enough for both.
        for (var i = 0; i < 10; i++) w.Frame(166667);
        Assert.Contains("scaled", t.Log.Select(l => l.What));
        Assert.Contains("Ring", t.Log.Select(l => l.What));
    }

    [Fact]
    public void Coroutines_stop_on_deactivation_or_destruction_but_not_when_only_disabled()
    {
        var (t, w) = Make();
        t.StartCoroutine(t.Forever());
        t.enabled = false;
        w.Frame(166667);
        var ticks = t.Log.Count;
        // One tick from starting the routine and one from the frame, although the behaviour is
        // disabled.
        Assert.True(ticks >= 2);
        t.gameObject.SetActive(false);
        w.Frame(166667);
        // Activating the object again must not revive the routine, so the count stays as it was.
        t.gameObject.SetActive(true);
        w.Frame(166667);
        Assert.Equal(ticks, t.Log.Count);
    }

    [Fact]
    public void Nested_routines_end_of_frame_and_awaits_resume_in_order()
    {
        var (t, w) = Make();
        t.StartCoroutine(t.Nested());
        t.StartCoroutine(t.EndOfFrame());
        t.Later(0.05f);
        for (var i = 0; i < 10; i++) w.Frame(166667);
        // The end of frame comes in the first frame, 0.05 s is reached in the third and 0.1 s in
        // the sixth. The outer routine goes on in the same frame as the inner one ends.
        Assert.Equal(new[] { "eof", "awaited", "scaled", "after nested" }, t.Log.Select(l => l.What));
        Assert.Equal(t.Log[2].Frame, t.Log[3].Frame);
    }

    [Fact]
    public void Delayed_calls_repeat_cancel_and_die_with_their_owner_but_run_while_hidden()
    {
        var (t, w) = Make();
        t.InvokeRepeating(nameof(Timed.Ring), 0.1f, 0.1f);
        t.gameObject.SetActive(false);
        for (var i = 0; i < 25; i++) w.Frame(166667); // 0.4167 s: rings at 0.1, 0.2, 0.3, 0.4
        Assert.Equal(4, t.Log.Count);
        t.CancelInvoke(nameof(Timed.Ring));
        for (var i = 0; i < 12; i++) w.Frame(166667);
        Assert.Equal(4, t.Log.Count);

        t.Invoke(nameof(Timed.Ring), 0.05f);
        EngineObject.Destroy(t.gameObject);
        for (var i = 0; i < 12; i++) w.Frame(166667);
        Assert.Equal(4, t.Log.Count);

        var t2 = new GameObject("t2").AddComponent<Timed>();
        t2.Invoke("Nope", 0.1f);
        // No frame has run since the call, so the unknown name is reported at once, not when the
        // delay is over.
        Assert.Contains(w.Log.Errors, l => l.Text.Contains("Nope"));
    }

    // A routine started by its method name, with one argument or none; after 0.2 s, what ran and what was logged.
    [Theory]
    [InlineData("Playparticle", 2, "particle 2", false)]
    [InlineData("Playparticle", null, "particle 0", false)]   // no argument: the parameter's default
    [InlineData("Blink", null, "blink", false)]               // a private routine with no parameter
    [InlineData("Ring", null, "", true)]                      // a method that is no routine is not called
    [InlineData("Playparticles", 2, "", true)]                // unknown name
    public void A_routine_starts_by_method_name_with_one_argument(string method, object? arg, string ran, bool error)
    {
        var (t, w) = Make();
        var co = t.StartCoroutine(method, arg);
        for (var i = 0; i < 12; i++) w.Frame(166667);

        Assert.Equal(ran, string.Join(",", t.Log.Select(l => l.What)));
        // Holds for the failed starts too: they return a finished routine, not null.
        Assert.True(co.IsDone);
        Assert.Equal(error, w.Log.Errors.Any(l => l.Text.Contains(method)));
    }

    [Fact]
    public void Stopping_by_name_stops_only_the_routines_this_behaviour_started_by_that_name()
    {
        var (t, w) = Make();
        var other = new GameObject("other").AddComponent<Timed>();
        t.StartCoroutine(nameof(Timed.Tick), "a");
        t.StartCoroutine(nameof(Timed.Tick), "b");
        // Runs the same method but was not started by name, so stopping by name must leave it
        // alone.
        t.StartCoroutine(t.Tick("by reference"));
        other.StartCoroutine(nameof(Timed.Tick), "other");
        t.StopCoroutine(nameof(Timed.Tick));
        // Starting a Tick already logs once, so both logs are emptied to leave only what the next
        // frame adds.
        t.Log.Clear();
        other.Log.Clear();

        w.Frame(166667);

        Assert.Equal(["by reference"], t.Log.Select(l => l.What));
        Assert.Equal(["other"], other.Log.Select(l => l.What));
        Assert.Empty(w.Log.Errors);
    }

    [Fact]
    public void Integer_range_excludes_the_upper_bound()
    {
        TestWorld.Empty();
        // With 500 draws from three values, the chance of missing one is negligible.
        var seen = Enumerable.Range(0, 500).Select(_ => Rand.Range(0, 3)).Distinct().OrderBy(x => x).ToArray();
        Assert.Equal(new[] { 0, 1, 2 }, seen);
        // Equal bounds leave no value below the upper one; the bound itself comes back.
        Assert.Equal(4, Rand.Range(4, 4));
    }
}
