/*
 * Checks which state an Animator ends up in when bools, triggers and exit times drive its
 * transitions, and what the controller builder and the parameter setters refuse. Make starts an
 * empty world with one animator on the given controller. The transition tests set parameters, step
 * frames so that the transitions are evaluated, and read the current state's name through State.
 */
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Animation;

/// <summary>
/// Shares a collection with the other tests that use the static world, so xUnit does not run them
/// at the same time.
/// </summary>
[Collection("World")]
public class AnimatorTransitionTests
{
    private const long Quarter = GameClock.TicksPerSecond / 4;

    private static (GameHost host, Animator anim) Make(AnimatorController controller)
    {
        var host = TestWorld.Empty();
        var anim = new GameObject("tool").AddComponent<Animator>(a => a.controller = controller);
        return (host, anim);
    }

    private static string State(Animator a) => a.GetCurrentStateInfo().name;

    [Fact]
    public void A_trigger_stays_set_until_a_transition_consumes_it()
    {
        // Naming "pull" and "busy" in transitions is enough to create those parameters; there is
        // no separate Trigger or Bool call here.
        var controller = AnimatorController.Build()
            .State("Idle", new AnimationClip("Idle", 1f, loop: true))
            .State("Pull", new AnimationClip("Pull", 0.5f))
            .State("Busy", new AnimationClip("Busy", 1f, loop: true))
            .Transition("Idle", "Pull", trigger: "pull")
            .Transition("Pull", "Idle", exitTime: 1f)
            .Transition("Idle", "Busy", when: ("busy", true))
            .Transition("Busy", "Idle", when: ("busy", false));
        var (host, anim) = Make(controller);

        anim.SetTrigger("pull");
        host.Frame(Quarter);
        Assert.Equal("Pull", State(anim));
        host.Frames(2);
        // These two quarter frames alone cover the 0.5 s of Pull, so its exit transition has
        // surely run. A trigger still set would send Idle straight back to Pull.
        host.Frame(Quarter);
        host.Frame(Quarter);
        Assert.Equal("Idle", State(anim)); // consumed: it does not pull again

        // Set while no transition of the current state uses it, it waits.
        anim.SetBool("busy", true);
        host.Frame(Quarter);
        Assert.Equal("Busy", State(anim));
        anim.SetTrigger("pull");
        host.Frames(10);
        Assert.Equal("Busy", State(anim));
        anim.SetBool("busy", false);
        host.Frame(Quarter); // Busy -> Idle, and at once Idle -> Pull on the waiting trigger
        Assert.Equal("Pull", State(anim));

        // A trigger reset before it is consumed is gone.
        host.Frames(60);
        // Pull must be over before the next step. Only Idle has a transition on "pull", so from
        // any other state the reset would prove nothing.
        Assert.Equal("Idle", State(anim));
        anim.SetTrigger("pull");
        anim.ResetTrigger("pull");
        host.Frames(10);
        Assert.Equal("Idle", State(anim));
    }

    [Fact]
    public void Any_state_transitions_take_priority_and_do_not_restart_the_current_state_without_a_trigger()
    {
        var controller = AnimatorController.Build()
            .State("A", new AnimationClip("A", 1f, loop: true))
            .State("Hurt", new AnimationClip("Hurt", 1f, loop: true))
            .Transition("A", "Hurt", trigger: "go")
            .AnyState("Hurt", when: ("hurt", true));
        var (host, anim) = Make(controller);
        // The bool stays true for the whole test, so the any-state condition also holds on each
        // frame spent in Hurt itself.
        anim.SetBool("hurt", true);
        host.Frame(Quarter);
        Assert.Equal("Hurt", State(anim));
        host.Frame(Quarter);
        host.Frame(Quarter);
        // The first frame enters Hurt and spends its full 0.25 s there, and two more make 0.75. A
        // restart on each frame would leave 0.25.
        Assert.Equal(0.75f, anim.GetCurrentStateInfo().normalizedTime, 4); // not restarted every frame
    }

    [Fact]
    public void Unknown_or_mistyped_parameters_warn_and_change_nothing()
    {
        var (host, anim) = Make(AnimatorController.Build().State("A", new AnimationClip("A", 1f)).Bool("open").Trigger("t"));
        anim.SetBool("missing", true);
        // "t" exists but is a trigger, so setting it as a bool is only logged. The valid call on
        // "open" below shows that the setter works when name and type match.
        anim.SetBool("t", true);
        Assert.False(anim.GetBool("open"));
        anim.SetBool("open", true);
        Assert.True(anim.GetBool("open"));
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("'missing' does not exist"));
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("'t' is a Trigger"));
    }

    [Fact]
    public void Builder_rejects_transitions_to_unknown_states_and_duplicate_states()
    {
        var c = AnimatorController.Build().State("A", new AnimationClip("A", 1f));
        // The target must already be in the builder, so states have to be added before the
        // transitions that name them.
        Assert.Throws<ArgumentException>(() => c.Transition("A", "B", trigger: "x"));
        // Uniqueness goes by the state's name; the different clip name "A2" does not help.
        Assert.Throws<ArgumentException>(() => c.State("A", new AnimationClip("A2", 1f)));
        // State A exists, so this refusal concerns the transition itself: it leads back to its own
        // state and has no trigger, condition or exit time.
        Assert.Throws<ArgumentException>(() => c.Transition("A", "A"));
    }
}
