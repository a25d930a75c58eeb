/*
 * Drives a ScrubDrive with a simulated finger and checks how far the animator's state has
 * advanced, which step the drive reports, when its marks fire and when its sound plays. Host
 * builds the scene, lets the probe arm the drive in Start, and returns with the finger already
 * pressed at the centre. Scrub then moves that finger frame by frame while the probe steps the
 * drive in Update and records each result. The expected times rest on 60 frames a second, so 30
 * frames are half a second of the state.
 */
using System.Numerics;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>
/// The finger-driven playback, on a bare scene: a probe holds a one-second state "Scrub" armed and steps
/// its drive every frame. The finger moves a fixed number of pixels a frame (an axis unit is ten pixels).
/// </summary>
[Collection("World")]
public class ScrubDriveTests
{
    public sealed class Probe : Behaviour
    {
        public ScrubDrive? drive;
        public Animator? animator;
        public TouchCare.Platform.Audio.AudioSource? sound;
        /// <summary>
        /// One entry a frame, so the last entry is the drive's answer for the latest frame.
        /// </summary>
        public readonly List<ScrubStep> steps = [];
        protected override void Start() => drive!.Begin(animator!, "Scrub");
        /// <summary>
        /// The overload is chosen afresh each frame, so a test may set the sound after the host has
        /// started and the next step will use it.
        /// </summary>
        protected override void Update() => steps.Add(sound is null ? drive!.Step(animator!) : drive!.Step(animator!, sound));
    }

    private static readonly Vector2 Centre = new(400, 300);

    private static (GameHost host, Probe probe) Host(ScrubSettings settings, Action<ScrubDrive>? marks = null)
    {
        Probe? probe = null;
        var host = new GameHost([new SceneDefinition("Scrub Probe", () =>
        {
            MainCamera(Color.white);
            var go = Obj("Scrubbed");
            // Idle is the default state, so the animator is in Scrub only because the drive's
            // Begin put it there.
            var animator = go.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
                .State("Idle", new AnimationClip("Idle", 0.1f), isDefault: true)
                .State("Scrub", new AnimationClip("Scrub", 1f)));
            var drive = new ScrubDrive(settings);
            // Marks are registered before the probe is added, and so before its Start calls Begin.
            marks?.Invoke(drive);
            probe = go.AddComponent<Probe>(p => { p.drive = drive; p.animator = animator; });
        })], GameWorld.Options());
        host.Start(0);
        // The finger is placed at the centre before it goes down, so the press itself brings no
        // movement that could pass for a stroke.
        host.Input.Position = Centre;
        host.Frames(2);
        host.PressScreen(Centre);
        return (host, probe!);
    }

    /// <summary>
    /// The Scrub clip lasts one second, so the share of the state played and the seconds played are
    /// the same number.
    /// </summary>
    private static float Time(Probe p) => ScrubDrive.Progress(p.animator!);

    /// <summary>Moves the held finger (<paramref name="dx"/>, <paramref name="dy"/>) pixels a frame for <paramref name="frames"/> frames.</summary>
    private static void Scrub(GameHost host, float dx, float dy, int frames)
    {
        // The finger moves before each frame, so every frame sees exactly one step of (dx, dy). It
        // stays down where it stopped, which makes a later host.Frames call a test of a resting
        // finger.
        for (var i = 0; i < frames; i++)
        {
            host.Input.Position += new Vector2(dx, dy);
            host.Frame();
        }
    }

    /// <summary>
    /// The threshold is in axis units: 5 pixels are 0.5 of a unit and stay under a threshold of 1,
    /// while 20 pixels are 2 units and pass it. Diagonal alone takes a move of (-5, 5) and refuses
    /// (5, 0); joined with Right and Up it refuses (-5, 5) as well.
    /// </summary>
    [Theory]
    // way, threshold, pixels a frame, state time after 30 frames (half a second at speed 1)
    [InlineData(ScrubWay.Right, 0f, 5f, 0f, 0.5f)]
    [InlineData(ScrubWay.Right, 0f, -5f, 0f, 0f)]
    [InlineData(ScrubWay.Right, 0f, 0f, 5f, 0f)]
    [InlineData(ScrubWay.Left, 0f, -5f, 0f, 0.5f)]
    [InlineData(ScrubWay.Left, 0f, 5f, 0f, 0f)]
    [InlineData(ScrubWay.Up, 0f, 0f, 5f, 0.5f)]
    [InlineData(ScrubWay.Up, 0f, 0f, -5f, 0f)]
    [InlineData(ScrubWay.Down, 0f, 0f, -5f, 0.5f)]
    [InlineData(ScrubWay.Horizontal, 0f, -5f, 0f, 0.5f)]
    [InlineData(ScrubWay.Horizontal, 0f, 0f, 5f, 0f)]
    [InlineData(ScrubWay.Vertical, 0f, 0f, 5f, 0.5f)]
    [InlineData(ScrubWay.Right | ScrubWay.Vertical, 0f, 0f, -5f, 0.5f)]
    [InlineData(ScrubWay.Right | ScrubWay.Vertical, 0f, -5f, 0f, 0f)]
    [InlineData(ScrubWay.Diagonal, 0f, -5f, 5f, 0.5f)]
    [InlineData(ScrubWay.Diagonal, 0f, 5f, 0f, 0f)]
    [InlineData(ScrubWay.Diagonal | ScrubWay.Right | ScrubWay.Up, 0f, -5f, 5f, 0f)]
    [InlineData(ScrubWay.Any, 0f, 0f, 0f, 0f)]
    [InlineData(ScrubWay.Right, 1f, 5f, 0f, 0f)]
    [InlineData(ScrubWay.Right, 1f, 20f, 0f, 0.5f)]
    public void The_state_plays_only_while_the_finger_moves_the_chosen_way(ScrubWay way, float threshold, float dx, float dy, float expected)
    {
        var (host, probe) = Host(new ScrubSettings(way, Threshold: threshold));
        Scrub(host, dx, dy, 30);
        Assert.Equal(expected, Time(probe), 3);
        Assert.Equal(expected > 0 ? ScrubStep.Moving : ScrubStep.Still, probe.steps[^1]);
        Assert.Equal(expected > 0 ? 1f : 0f, probe.animator!.speed);
    }

    /// <summary>
    /// Speed and gain add up. Half a second at speed 0.5 gives 0.25, and 15 axis units at a gain of
    /// 0.02 give 0.3, so both together reach 0.55. A move the wrong way adds nothing and does not
    /// wind the state back.
    /// </summary>
    [Theory]
    // speed, gain (seconds per axis unit), pixels a frame: 30 frames move 15 axis units
    [InlineData(0f, 0.02f, 5f, 0.3f)]
    [InlineData(0.5f, 0f, 5f, 0.25f)]
    [InlineData(0.5f, 0.02f, 5f, 0.55f)]
    [InlineData(0f, 0.02f, -5f, 0f)]
    public void The_state_advances_by_speed_and_by_the_distance_moved(float speed, float gain, float dx, float expected)
    {
        var (host, probe) = Host(new ScrubSettings(ScrubWay.Right, speed, gain));
        Scrub(host, dx, 0, 30);
        Assert.Equal(expected, Time(probe), 3);
    }

    /// <summary>
    /// The 15 moving frames give 0.25. Running on through the 15 still frames adds another 0.25,
    /// and after the lift neither row may gain any more.
    /// </summary>
    [Theory]
    // runs on while still: state time after 15 moving and 15 still frames, then after a lift and 15 more
    [InlineData(false, 0.25f, 0.25f)]
    [InlineData(true, 0.5f, 0.5f)]
    public void A_still_finger_pauses_unless_the_scrub_runs_on_and_a_lift_always_pauses(bool runsOn, float afterStill, float afterLift)
    {
        var (host, probe) = Host(new ScrubSettings(ScrubWay.Right, RunsOnWhileStill: runsOn));
        Scrub(host, 5, 0, 15);
        host.Frames(15);
        Assert.Equal(afterStill, Time(probe), 3);
        Assert.Equal(ScrubStep.Still, probe.steps[^1]);
        host.Release();
        // The step of the release reads Lifted; by the end of the 15 frames that follow it has
        // turned to Idle.
        Assert.Equal(ScrubStep.Lifted, probe.steps[^1]);
        host.Frames(15);
        Assert.Equal(afterLift, Time(probe), 3);
        Assert.Equal(0f, probe.animator!.speed);
        Assert.Equal(ScrubStep.Idle, probe.steps[^1]);
    }

    [Fact]
    public void Marks_and_completion_fire_once_each_in_order_after_the_state_reaches_them()
    {
        var fired = new List<string>();
        // Done is registered before the half mark on purpose of the check below: the firing order
        // must follow the state's time, not the order of registration.
        var (host, probe) = Host(new ScrubSettings(ScrubWay.Right),
            d => d.OnDone(() => fired.Add("done")).At(0.5f, () => fired.Add("half")));
        // The time after each run is about 0.42, then 0.92, then past the end at 1, so each run
        // crosses at most one mark. The further strokes and the lift after that must fire nothing
        // again.
        Scrub(host, 5, 0, 25);
        Assert.Empty(fired);
        Scrub(host, 5, 0, 30);
        Assert.Equal(["half"], fired);
        Scrub(host, 5, 0, 30);
        Assert.Equal(["half", "done"], fired);
        Scrub(host, 5, 0, 30);
        host.Release();
        host.Frames(5);
        Assert.Equal(["half", "done"], fired);

        // Armed again, the state starts over and so do its marks.
        probe.drive!.Begin(probe.animator!, "Scrub");
        host.PressScreen(host.Input.Position);
        // 70 frames are about 1.17 seconds, enough to pass both the half mark and the end in one
        // run.
        Scrub(host, 5, 0, 70);
        Assert.Equal(["half", "done", "half", "done"], fired);
    }

    /// <summary>The scrub's sound starts with the first stroke the chosen way, keeps on while the finger rests, and stops when it lifts.</summary>
    [Fact]
    public void The_scrubs_sound_goes_from_the_first_stroke_to_the_lift()
    {
        var (host, probe) = Host(new ScrubSettings(ScrubWay.Vertical, RunsOnWhileStill: true));
        probe.sound = TouchCare.Game.Foot.FootAudio.Source(probe.gameObject, "Scrub Sound", TouchCare.Game.Foot.FootAudio.Squeeze, loop: true);
        // The rows are one unbroken hold and their order matters: a resting finger is silent in
        // the first row but sounding in the last, because the stroke up has come between them.
        foreach (var (what, dx, dy, playing) in new[] { ("held still", 0f, 0f, false), ("sideways", 4f, 0f, false), ("up", 0f, 4f, true), ("still again", 0f, 0f, true) })
        {
            Scrub(host, dx, dy, 5);
            Assert.True(playing == probe.sound.isPlaying, $"{what}: the sound is {(probe.sound.isPlaying ? "on" : "off")}");
        }
        host.Release();
        host.Frame();
        Assert.False(probe.sound.isPlaying);
        host.AssertCleanLog();
    }
}
