/*
 * Pins the order of calls within one frame by having every kind of callback write into a single
 * list. The test first runs a frame to get the objects started, then arranges one pending event of
 * each kind, switches recording on and runs one frame of exactly one fixed step. The journal must
 * then match the expected list entry for entry, so an extra or repeated call fails as well as a
 * misplaced one.
 */
using System.Collections;
using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Writes every call the frame makes on it into one journal.</summary>
public class FrameRecorder : Behaviour
{
    public List<string> Journal = new();
    /// <summary>
    /// Off during setup, so that the updates of the first frame stay out of the journal.
    /// </summary>
    public bool Recording;

    private void Add(string what) { if (Recording) Journal.Add(what); }
    protected internal override void OnMouseDown() => Add("pointer down");
    protected override void FixedUpdate() => Add("fixed update");
    protected internal override void OnTriggerEnter2D(Collider2D other) => Add("trigger enter");
    protected override void Update() => Add("update");
    protected override void LateUpdate() => Add("late update");
    public void Delayed() => Add("delayed call");
    public void AnimEvent() => Add("animation event");
    public void TweenDone() => Add("tween callback");
    public IEnumerator NextFrame() { yield return null; Add("coroutine"); }
    public IEnumerator EndOfFrame() { yield return WaitForEndOfFrame.Instance; Add("end of frame"); }
}

/// <summary>
/// Keeps no recording switch: its one call comes only when the object is destroyed.
/// </summary>
public class DestroyRecorder : Behaviour
{
    public List<string> Journal = new();
    protected override void OnDestroy() => Journal.Add("destroyed");
}

[Collection("World")]
public class FrameOrderTests
{
    [Fact]
    public void One_frame_calls_in_the_documented_order()
    {
        var host = TestWorld.Empty();
        var tool = new GameObject("tool");
        tool.AddComponent<BoxCollider2D>(b => { b.size = Vector2.One; b.isTrigger = true; });
        // Kinematic and without gravity, so the tool stays at the origin, where the pointer and
        // the target will be.
        tool.AddComponent<Rigidbody2D>(r => { r.bodyType = RigidbodyType2D.Kinematic; r.gravityScale = 0; });
        var rec = tool.AddComponent<FrameRecorder>();
        // Shares the recorder's list, which is what makes the place of "destroyed" among the other
        // calls visible.
        var doomed = new GameObject("doomed").AddComponent<DestroyRecorder>(d => d.Journal = rec.Journal);
        // The target is made after this frame, so its overlap with the tool is a new contact in
        // the recorded one.
        host.Frame(); // everything started

        // Set up one of each for the next frame, which runs exactly one fixed step.
        new GameObject("target").AddComponent<BoxCollider2D>(b => b.size = Vector2.One);
        rec.StartCoroutine(rec.NextFrame());
        rec.StartCoroutine(rec.EndOfFrame());
        // The delayed call, the tween and the animation event are all set to 0.01 s, short enough
        // to fall due within the single step.
        rec.Invoke(nameof(FrameRecorder.Delayed), 0.01f);
        Tweens.Value(0, 1, 0.01f, _ => { }).OnComplete(rec.TweenDone);
        tool.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State("S", new AnimationClip("S", 1f).Event(0.01f, nameof(FrameRecorder.AnimEvent)), isDefault: true));
        // Marked before the frame begins, yet carried out after everything else in it.
        EngineObject.Destroy(doomed.gameObject);
        host.Input.Position = host.ToScreen(Vector2.Zero);
        host.Input.Buttons[0] = true;
        rec.Recording = true;

        host.Frame(GameClock.FixedStepTicks);

        Assert.Equal(new[]
        {
            "pointer down", "fixed update", "trigger enter", "update", "delayed call", "coroutine",
            "tween callback", "animation event", "late update", "end of frame", "destroyed",
        }, rec.Journal);
    }
}
