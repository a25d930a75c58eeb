/*
 * Checks that PinchDetector's yes-or-no test and its squeeze step both obey the key and the lock
 * handed in by the caller. Each test builds a scene with one probe, starts it, sends held keys or
 * a two-finger pinch through the host, and reads the two counters that the probe raises in its
 * Update. The key and the lock are plain fields on the probe, so a test can set them as the scene
 * is built or change them between two gestures.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>
/// A scene's own stand-in key and input lock for the pinch: a probe asks both the pinch test and the
/// squeeze step each frame with its key and lock, and counts the frames each one answered yes.
/// </summary>
[Collection("World")]
public class PinchKeyAndLockTests
{
    private sealed class Probe : Behaviour
    {
        public KeyCode key = PinchDetector.Key;
        public bool locked;
        public int pinches, squeezes;
        /// <summary>
        /// Passed by reference to Squeeze each frame, so what one call leaves in it is there for
        /// the next; a local in Update would start from zero every time.
        /// </summary>
        private float _closing;

        protected override void Update()
        {
            // The lambda reads the field when it is called, so a change to locked between frames
            // counts from the next Update.
            Func<bool> lockTest = () => locked;
            if (PinchDetector.Pinched(key, lockTest)) pinches++;
            PinchDetector.Squeeze(ref _closing, () => squeezes++, key, lockTest);
        }
    }

    public enum Gesture { KeyS, KeyA, FastFingers }

    /// <summary>
    /// A held key is expected to count once however long it is down, while the finger pinch counts
    /// on each of its four frames.
    /// </summary>
    public static TheoryData<string, KeyCode, bool, Gesture, int> Cases => new()
    {
        { "the default key", PinchDetector.Key, false, Gesture.KeyS, 1 },
        { "a scene's own key", KeyCode.A, false, Gesture.KeyA, 1 },
        { "S is no pinch where the key is A", KeyCode.A, false, Gesture.KeyS, 0 },
        { "the key while the interface locks the input", PinchDetector.Key, true, Gesture.KeyS, 0 },
        { "fingers while the interface locks the input", PinchDetector.Key, true, Gesture.FastFingers, 0 },
        { "fingers pinch whatever the key", KeyCode.A, false, Gesture.FastFingers, 4 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_key_and_the_lock_are_the_scene_s(string why, KeyCode key, bool locked, Gesture gesture, int frames)
    {
        Probe? probe = null;
        var host = new GameHost([new SceneDefinition("Pinch Key Probe", () =>
            probe = new GameObject("probe").AddComponent<Probe>(p => { p.key = key; p.locked = locked; }))], GameWorld.Options());
        host.Start(0);
        host.Frames(1);
        switch (gesture)
        {
            case Gesture.KeyS: host.HoldKey(KeyCode.S, 3); break;
            case Gesture.KeyA: host.HoldKey(KeyCode.A, 3); break;
            // 50 px a frame closer for four frames (the default view draws 100 pixels per unit).
            case Gesture.FastFingers: host.Pinch(Vector2.Zero, 3f, 1f, 4); break;
        }
        Assert.True(frames == probe!.pinches, $"{why}: the pinch test answered yes on {probe.pinches} frames");
        Assert.True(frames == probe.squeezes, $"{why}: the squeeze step squeezed on {probe.squeezes} frames");
        // A squeeze by key raises the counter but must leave no squeezed line in the log; only the
        // fingers write it.
        Assert.Equal(frames > 0 && gesture == Gesture.FastFingers, host.Log.Contains(PinchDetector.SqueezedLine));
    }

    [Fact]
    public void The_lock_is_asked_every_frame()
    {
        Probe? probe = null;
        var host = new GameHost([new SceneDefinition("Pinch Lock Probe", () =>
            probe = new GameObject("probe").AddComponent<Probe>(p => p.locked = true))], GameWorld.Options());
        host.Start(0);
        host.Frames(1);
        host.HoldKey(KeyCode.S, 2);
        probe!.locked = false;
        host.Frames(1);
        // The first hold falls wholly under the lock and this one after it opens, so a total of
        // one shows that the lock was read again.
        host.HoldKey(KeyCode.S, 2);
        Assert.Equal(1, probe.pinches);
        Assert.Equal(1, probe.squeezes);
    }
}
