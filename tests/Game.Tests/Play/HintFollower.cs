using System.Numerics;
using System.Reflection;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Play;

/// <summary>
/// Plays by following the hint hand alone, as a newcomer would: watch the hand go once, put the finger
/// where it starts and go where it goes. The path is read from the running scene (where the hand object
/// actually moves, frame by frame), never from the test. Any scene can use it by saying which object is
/// the hand now shown.
///  - The finger stays down from one hint to the next (a hint shown at the press leads on from where the
///    finger is), unless the new hint starts on another tool: then it lifts and takes that tool.
///  - A hint still shown at the end of its path is followed again (a sweep is rubbed until the step ends).
///  - With no hint shown the finger waits, and lifts after <see cref="LiftAfterSeconds"/>.
///  - A hint followed again on the object the finger already holds, when that object is not dragged (a case
///    to tap, a brush to hold: nothing on it follows a drag), is pressed anew: the finger lifts and taps again.
///  - A hint followed with a finger that was already down, during which what the finger holds did not come
///    along although the finger went some way (the press began before the tool could be carried), is
///    pressed anew the next time.
///  - With no hint shown, a button the screen offers (<see cref="Offered"/>: the rewarded-advert panel's
///    watch button) is pressed.
///  - An advert is closed with its close button once it offers one (a rewarded one once it has given its reward).
///  - A pinch hint, when the scene names one, is answered with a quick two-finger pinch over it.
///  - A hand that goes, stays still where it went (at least <see cref="HoldSeconds"/>) and then goes round
///    again, a hand drawn pressing (<see cref="HandHint.holdSeconds"/>; other hands may pause where a tool
///    waits), asks for a press and a hold there: the finger lifts, presses on that point and stays down while the hand is shown.
///  - With <see cref="PressAnew"/> (tools that read the button anywhere on the screen rather than presses on
///    their collider: the hand's), a hint followed again while the finger stayed down is pressed anew.
/// </summary>
public sealed class HintFollower(GameHost host, Func<GameObject?> hand)
{
    public const float LiftAfterSeconds = 2f;
    /// <summary>A hand that has moved and then stays still this long is holding a press.</summary>
    public const float HoldSeconds = 0.6f;
    /// <summary>How long the finger holds a press the hand asks for, at most, before it presses anew.</summary>
    private const float HoldAtMostSeconds = 15f;
    /// <summary>A jump of the hand larger than this (and than three of its last steps) is its stroke starting again.</summary>
    private const float RestartJump = 0.4f;

    /// <summary>
    /// A hint that asks for a pinch rather than a stroke (two fingers shown closing), or none: while it shows,
    /// the newcomer pinches over it with two fingers, quickly, as the hint does.
    /// </summary>
    public Func<GameObject?>? PinchHint { get; init; }

    /// <summary>
    /// Whether a hint that shows again after it went is watched anew: one hint object that a tool aims at
    /// each of its targets in turn goes another way each time. Off by default.
    /// </summary>
    public bool WatchAgainWhenShownAgain { get; init; }

    /// <summary>Frames the finger takes per frame of the hand's stroke: a newcomer goes at half its pace.</summary>
    public int FramesPerStep { get; init; } = 2;

    /// <summary>A button the screen offers when no hand is shown, which a newcomer presses; none by default.</summary>
    public Func<GameObject?>? Offered { get; init; }

    /// <summary>
    /// Whether a hint followed again while the finger stayed down is pressed anew: a hand tool is taken by a
    /// fresh press anywhere, a hold counts from a fresh press, and a tap is a press.
    /// </summary>
    public bool PressAnew { get; init; }

    /// <summary>
    /// Whether the finger lifts and presses anew where each stroke starts, even when it is already down
    /// (a hand tool taken by any press follows the finger only from a fresh one); a held object that
    /// follows the finger's drag itself (a cream tube) is kept.
    /// </summary>
    public bool PressAtEachHint { get; init; }

    /// <summary>
    /// Whether a hand that goes away and shows again is watched anew: scenes that aim one hint object at
    /// each next target (the worm tools) move it along a new path each time it shows.
    /// </summary>
    public bool WatchEachShowing { get; init; }

    /// <summary>The hints followed, in order, by the hand's object name and path start; for failure messages and checks.</summary>
    public List<(string name, Vector2 start, Vector2 end)> Followed { get; } = new();

    /// <summary>How far the finger must go, holding a tool that stays put, before the next stroke presses anew.</summary>
    private const float StuckAfter = 0.5f;
    private bool _pressAnew;
    private GameObject? _watched;
    /// <summary>The hand shown at the end of the last frame, and whether the one now watched first showed then.</summary>
    private GameObject? _seen;
    private bool _appeared;
    private List<Vector2>? _path;
    private GameObject? _lastFollowed;
    private bool Down => host.Input.Buttons[0];

    /// <summary>Follows hints until <paramref name="done"/> holds; fails after <paramref name="timeoutSeconds"/> (real time of the host's clock).</summary>
    public void Until(Func<bool> done, float timeoutSeconds, string what)
    {
        var end = host.World.Clock.RealTicks + GameClock.Ticks(timeoutSeconds);
        var idle = 0f;
        while (!done())
        {
            if (host.World.Clock.RealTicks > end)
                throw new TimeoutException($"Following the hints did not reach {what} in {timeoutSeconds} s; followed: " +
                                           string.Join(" | ", Followed.Select(f => $"{f.name} {f.start}->{f.end}")));
            if (host.AdNetwork.Window is { } advert)
            {
                // A rewarded advert is watched to its reward before it is closed.
                if (advert.CanClose && (!advert.IsRewarded || advert.RewardEarned)) host.ClickButton("CloseButton");
                else host.Frame();
                continue;
            }
            if (PinchHint?.Invoke() is { } pinch && pinch.IsLive() && pinch.activeInHierarchy)
            {
                if (Down) host.Release();
                host.Pinch(Pos(pinch), 1.4f, 0.2f, 3);
                host.Frames(6);
                continue;
            }
            var h = Shown();
            var appeared = h != _seen;
            _seen = h;
            if (h is null && Offered?.Invoke() is { activeInHierarchy: true } button)
            {
                if (Down) host.Release();
                host.ClickScreen(host.ScreenCenterOf(button));
                for (var i = 0; i < 20; i++) host.Frame();
                continue;
            }
            if (h is null)
            {
                if (WatchAgainWhenShownAgain) _watched = null;
                host.Frame();
                idle += 1f / 60f;
                if (Down && idle > LiftAfterSeconds) host.Release();
                continue;
            }
            idle = 0;
            if (appeared && WatchEachShowing) _watched = null;
            if (h != _watched)
            {
                _watched = h;
                _appeared = appeared;
                _path = Watch(h);
                continue;
            }
            if (_path is null) { _watched = null; continue; }
            Follow(h, _path, done);
        }
        if (Down) host.Release();
    }

    private GameObject? Shown() => hand() is { } h && h.IsLive() && h.activeInHierarchy ? h : null;

    /// <summary>One whole stroke of the hand, from one start of it to the next; none when it goes away meanwhile.</summary>
    private List<Vector2>? Watch(GameObject h)
    {
        var path = new List<Vector2>();
        var started = false;
        var last = Pos(h);
        var lastStep = 0f;
        var moved = false;
        var still = 0;
        for (var frames = 0; frames < 60 * 12; frames++)
        {
            host.Frame();
            if (Shown() != h) return null;
            var p = Pos(h);
            var step = Vector2.Distance(p, last);
            // A hold is a stay that ends in the hand going round again; a hand that only stops is no hold.
            if (step > 1e-3f)
            {
                if (still >= HoldSeconds * 60 && h.GetComponent<HandHint>() is { holdSeconds: > 0 }) return [last];
                moved = true;
                still = 0;
            }
            else if (moved) still++;
            var jumped = step > RestartJump && step > 3 * lastStep;
            lastStep = step;
            if (jumped)
            {
                if (started) return path;
                started = true;
                // A stroke that opens fast (an eased one's first step is its longest) reads as a restart on
                // the first frame of a hand just shown: it started where the hand stood, on the tool.
                if (frames == 0 && _appeared) path.Add(last);
            }
            if (started) path.Add(p);
            last = p;
        }
        return null;
    }

    private void Follow(GameObject h, List<Vector2> path, Func<bool> done)
    {
        Followed.Add((h.name, path[0], path[^1]));
        if (path.Count == 1)
        {
            Hold(h, path[0], done);
            return;
        }
        var start = path[0];
        var again = PressAnew && Down && _lastFollowed == h;
        _lastFollowed = h;
        var carried = Down;
        if (!Down) host.Press(start);
        else if (again || _pressAnew || PressAtEachHint && !HoldsDragged() || ToolAt(start) is { } tool && (tool != HeldTool() || !Drags(tool)))
        {
            host.Release();
            host.Press(start);
            carried = false;
        }
        else host.MoveTo(start, 6);
        _pressAnew = false;
        var held = carried ? HeldTool() : null;
        var heldFrom = held is null ? Vector2.Zero : Pos(held);
        var fingerFrom = host.ToWorld(host.Input.Position);
        try
        {
            for (var i = 1; i < path.Count; i++)
            {
                host.MoveTo(path[i], FramesPerStep);
                if (done() || Shown() != h) return;
            }
            // At the end of the stroke: a moment for the contact to take.
            for (var i = 0; i < 4 && !done() && Shown() == h; i++) host.Frame();
        }
        finally
        {
            if (held is not null && Down && HeldTool() == held && Vector2.Distance(Pos(held), heldFrom) < 0.01f &&
                Vector2.Distance(host.ToWorld(host.Input.Position), fingerFrom) > StuckAfter)
                _pressAnew = true;
        }
    }

    /// <summary>A press and hold where the hand stays: a fresh press there, kept down while the hand shows.</summary>
    private void Hold(GameObject h, Vector2 at, Func<bool> done)
    {
        if (Down) host.Release();
        host.Press(at);
        _lastFollowed = h;
        for (var i = 0; i < HoldAtMostSeconds * 60 && !done() && Shown() == h; i++) host.Frame();
    }

    /// <summary>
    /// Whether the finger holds an object that follows its drag itself (a cream tube): the next stroke
    /// leads on from where it is, so the finger keeps it (one that does not come along is pressed anew
    /// once the finger has gone some way, as for any held tool).
    /// </summary>
    private bool HoldsDragged() => HeldTool() is { } held && Drags(held);

    private static Vector2 Pos(GameObject h) => new(h.transform.position.X, h.transform.position.Y);

    private GameObject? HeldTool() => Down && host.World.PointerEvents.PressedCollider is { } c ? c.gameObject : null;

    /// <summary>The object a press at this point would go to: the topmost enabled collider with a press handler.</summary>
    private static GameObject? ToolAt(Vector2 world)
    {
        foreach (var c in Physics2D.OverlapPointAll(world, Physics2D.DefaultRaycastLayers))
            if (c.enabled && c.gameObject.GetComponents<Behaviour>().Any(b => b.enabled && HandlesPress(b.GetType()))) return c.gameObject;
        return null;
    }

    private static bool HandlesPress(Type t) => Handles(t, "OnMouseDown");

    /// <summary>Whether something on the object follows a held finger's drag.</summary>
    private static bool Drags(GameObject go) => go.GetComponents<Behaviour>().Any(b => b.enabled && Handles(b.GetType(), "OnMouseDrag"));

    private static bool Handles(Type t, string handler)
    {
        for (var k = t; k is not null && k != typeof(Behaviour); k = k.BaseType)
            if (k.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly) is not null)
                return true;
        return false;
    }
}
