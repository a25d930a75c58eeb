/*
 * Checks TweenSetup, a component that holds a tween's settings, and the static TweenSetups calls
 * that restart, pause, play or rewind the set-ups on an object by id. A set-up with auto-play
 * makes its tween when it is enabled; one without waits for a restart. Tests add the component,
 * give such a command, step a TweenRig by frames of 0.01 s and read the transform, the colour or
 * the log.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class TweenSetupTests
{
    /// <summary>
    /// Settings are made in AddComponent's callback because an auto-playing set-up starts while it
    /// is being added; values assigned afterwards would come too late for that first run.
    /// </summary>
    private static TweenSetup ComeIn(GameObject go, string id = "Tweezer Comes In", bool autoPlay = false) =>
        go.AddComponent<TweenSetup>(s =>
        {
            s.id = id;
            s.kind = TweenSetupKind.LocalMove;
            s.from = new Vector3(10, -2.41f, 0);
            s.to = new Vector3(1.49f, -2.41f, 0);
            s.duration = 0.5f;
            s.ease = Ease.OutBack;
            s.autoPlay = autoPlay;
        });

    [Fact]
    public void Restart_by_id_rewinds_to_the_authored_start_and_plays_to_the_end()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Tweezer");
        var setup = ComeIn(go);
        var done = 0;
        setup.onComplete.Add(() => done++);
        // A place that is neither from nor to, so it shows both that nothing plays by itself and
        // that Restart puts the object at the authored start.
        go.transform.localPosition = new Vector3(-3, 0, 0);
        rig.Frames(5);
        Assert.Equal(new Vector3(-3, 0, 0), go.transform.localPosition); // not auto-played

        Assert.Equal(1, TweenSetups.Restart(go, "Tweezer Comes In"));
        // No frame has run since the restart: the start value is written within the call, so the
        // object is not seen at its old place first.
        Assert.Equal(new Vector3(10, -2.41f, 0), go.transform.localPosition);
        rig.Frames(25);
        Assert.True(go.transform.localPosition.X < 10);
        TweenSetups.Restart(go, "Tweezer Comes In"); // half way: back to the start
        Assert.Equal(10f, go.transform.localPosition.X);
        rig.Frames(50);
        Assert.Equal(new Vector3(1.49f, -2.41f, 0), go.transform.localPosition);
        // Two restarts but one completion, as the first run was cut off half way and does not
        // count.
        Assert.Equal(1, done);
    }

    [Fact]
    public void Only_the_set_ups_with_the_id_move_and_an_unknown_id_is_logged()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Soap");
        ComeIn(go, "Soap Come In");
        var outSetup = go.AddComponent<TweenSetup>(s =>
        {
            s.id = "Soap Come Out"; s.kind = TweenSetupKind.Scale; s.from = Vector3.One; s.to = Vector3.Zero;
            s.duration = 0.2f; s.autoPlay = false;
        });
        TweenSetups.Restart(go, "Soap Come In");
        rig.Frames(60);
        Assert.Equal(Vector3.One, go.transform.localScale);
        // The tween is made on the first start, so a set-up that was not asked for has none.
        Assert.Null(outSetup.tween);
        // One letter more than the real id: ids must match in full, and a miss returns 0 and is
        // logged.
        Assert.Equal(0, TweenSetups.Restart(go, "Soap Comes In"));
        Assert.True(rig.World.Log.Contains("No tween 'Soap Comes In' on 'Soap'"));
    }

    [Fact]
    public void A_restart_on_an_object_just_deactivated_still_runs()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Tweezer");
        ComeIn(go);
        // Deactivated before the restart, so the tween must be made and stepped without its object
        // being active.
        go.SetActive(false);
        TweenSetups.Restart(go, "Tweezer Comes In");
        rig.Frames(60);
        Assert.Equal(1.49f, go.transform.localPosition.X, 4);
    }

    [Fact]
    public void Auto_play_restarts_on_every_enable()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Panel");
        // autoPlay is not set here, so the test relies on it being on by default.
        var setup = go.AddComponent<TweenSetup>(s =>
        {
            s.id = "frame"; s.kind = TweenSetupKind.Scale; s.from = new Vector3(0.8f, 0.8f, 1); s.to = Vector3.One;
            s.duration = 0.3f; s.ease = Ease.OutBack;
        });
        Assert.Equal(0.8f, go.transform.localScale.X);
        rig.Frames(40);
        Assert.Equal(1f, go.transform.localScale.X);
        go.SetActive(false);
        go.SetActive(true);
        // Switching the object off and on starts the tween over at once, with the start scale
        // written before the next frame.
        Assert.Equal(0.8f, go.transform.localScale.X);
        Assert.NotNull(setup.tween);
    }

    [Fact]
    public void From_current_starts_where_the_object_is_and_relative_adds_to_it()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Glass");
        go.transform.localPosition = new Vector3(1, 1, 0);
        go.AddComponent<TweenSetup>(s =>
        {
            s.id = "wiggle"; s.kind = TweenSetupKind.LocalMove; s.to = new Vector3(0.5f, 0, 0); s.relative = true;
            s.startFrom = TweenSetupStart.Current; s.duration = 0.2f; s.autoPlay = false;
        });
        // Adds 0.5 to wherever the object is: 1 → 1.5, and the second restart reads the start
        // again, giving 2. A start kept from the first run would end at 1.5 once more.
        TweenSetups.Restart(go, "wiggle");
        rig.Frames(30);
        Assert.Equal(new Vector3(1.5f, 1, 0), go.transform.localPosition);
        TweenSetups.Restart(go, "wiggle");
        rig.Frames(30);
        Assert.Equal(new Vector3(2f, 1, 0), go.transform.localPosition);
    }

    [Fact]
    public void Pause_and_play_by_id_with_endless_yoyo_loops()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Cream");
        var sr = go.AddComponent<SpriteRenderer>();
        go.AddComponent<TweenSetup>(s =>
        {
            s.id = "idle"; s.kind = TweenSetupKind.Fade; s.fromValue = 1f; s.toValue = 0f; s.duration = 1f;
            s.ease = Ease.Linear; s.loops = -1; s.loopType = LoopType.Yoyo;
        });
        // One full fade to 0 and half of the way back give 0.5. The 30 paused frames change
        // nothing, and 25 more after Play bring the alpha up to 0.75.
        rig.Frames(150);
        Assert.Equal(0.5f, sr.color.a, 4);
        TweenSetups.Pause(go, "idle");
        rig.Frames(30);
        Assert.Equal(0.5f, sr.color.a, 4);
        TweenSetups.Play(go, "idle");
        rig.Frames(25);
        Assert.Equal(0.75f, sr.color.a, 4);
        // Rewind returns to the authored alpha of 1 and stops there; had it gone on playing, the
        // ten frames after it would have lowered the alpha.
        TweenSetups.Rewind(go, "idle");
        rig.Frames(10);
        Assert.Equal(1f, sr.color.a);
    }

    [Fact]
    public void The_tween_of_a_destroyed_object_dies_without_its_completion()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Tweezer");
        var setup = ComeIn(go);
        var done = 0;
        setup.onComplete.Add(() => done++);
        setup.Restart();
        rig.Frames(10);
        EngineObject.Destroy(go);
        // The tween would have ended within these frames, so a completion that was still due would
        // be counted.
        rig.Frames(60);
        Assert.Equal(0, done);
        Assert.Equal(0, rig.World.Tweens.Count);
    }

    [Fact]
    public void A_set_up_with_nothing_to_drive_logs_and_does_nothing()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj("Empty");
        // Fade needs something with a colour and this object has only its transform. The restart
        // must log that and register no tween, rather than throw.
        go.AddComponent<TweenSetup>(s => { s.id = "fade"; s.kind = TweenSetupKind.Fade; s.autoPlay = false; });
        TweenSetups.Restart(go, "fade");
        Assert.True(rig.World.Log.Contains("Tween 'fade' on 'Empty' has nothing to drive for Fade"));
        Assert.Equal(0, rig.World.Tweens.Count);
    }
}
