using System.Numerics;
using System.Reflection;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Play;

/// <summary>
/// What every driver that plays by the hint hand shares: it watches the hand shown (one whole stroke of
/// it, read frame by frame from the running scene), answers an advert, a pinch hint and a button the
/// screen offers, and waits while no hand shows. How a watched stroke is followed is the driver's own
/// (<see cref="Follow"/>), and so is the point of the hand it watches (<see cref="Point"/>).
/// </summary>
public abstract class HintDriver(GameHost host, Func<GameObject?> hand)
{
    public const float LiftAfterSeconds = 2f;
    /// <summary>A jump of the hand larger than this (and than three of its last steps) is its stroke starting again.</summary>
    private const float RestartJump = 0.4f;

    protected GameHost Host => host;

    /// <summary>
    /// A hint that asks for a pinch rather than a stroke (two fingers shown closing), or none: while it shows,
    /// the player pinches over it with two fingers, quickly, as the hint does.
    /// </summary>
    public Func<GameObject?>? PinchHint { get; init; }

    /// <summary>
    /// Whether a hint that shows again after it went is watched anew: one hint object that a tool aims at
    /// each of its targets in turn goes another way each time. Off by default.
    /// </summary>
    public bool WatchAgainWhenShownAgain { get; init; }

    /// <summary>Frames the finger takes per frame of the hand's stroke: a newcomer goes at half its pace.</summary>
    public int FramesPerStep { get; init; } = 2;

    /// <summary>A button the screen offers when no hand is shown, which the player presses; none by default.</summary>
    public Func<GameObject?>? Offered { get; init; }

    /// <summary>
    /// Whether a hand that goes away and shows again is watched anew: scenes that aim one hint object at
    /// each next target (the worm tools) move it along a new path each time it shows.
    /// </summary>
    public bool WatchEachShowing { get; init; }

    /// <summary>The hints followed, in order, by the hand's object name and path start; for failure messages and checks.</summary>
    public List<(string name, Vector2 start, Vector2 end)> Followed { get; } = new();

    private GameObject? _watched;
    private (Vector3 from, Vector3 to)? _watchedAim;

    /// <summary>
    /// Where a hint hand is aimed now (its ends), when it is one: a tool aims it anew at each move due. A hand
    /// moved by a tween of its own (the face's hold hands) is aimed by that tween's ends: the eye lash comb's
    /// hold hand shows again, after a release, on whichever lash the comb stands, not where it was first watched.
    /// </summary>
    private static (Vector3 from, Vector3 to)? Aim(GameObject h) =>
        h.GetComponent<HandHint>() is { } hint ? (hint.from, hint.to)
        : h.GetComponent<Platform.Tweening.TweenSetup>() is { } stroke ? (stroke.from, stroke.to) : null;
    /// <summary>The hand shown at the end of the last frame, and whether the one now watched first showed then.</summary>
    private GameObject? _seen;
    private bool _appeared;
    private List<Vector2>? _path;

    protected bool Down => host.Input.Buttons[0];

    /// <summary>Follows hints until <paramref name="done"/> holds; fails after <paramref name="timeoutSeconds"/> (real time of the host's clock).</summary>
    public void Until(Func<bool> done, float timeoutSeconds, string what)
    {
        var end = host.World.Clock.RealTicks + GameClock.Ticks(timeoutSeconds);
        while (!done())
        {
            if (host.World.Clock.RealTicks > end)
                throw new TimeoutException($"Following the hints did not reach {what} in {timeoutSeconds} s; followed: " + FollowedText());
            Step(done);
        }
        if (Down) host.Release();
    }

    private float _idle;

    /// <summary>
    /// One move of the newcomer: an advert closed or waited on, a pinch, an offered button pressed, a hand
    /// watched or followed along one stroke; with nothing of that on screen, one frame waited. False then.
    /// </summary>
    public bool Step(Func<bool>? done = null)
    {
        done ??= static () => false;
        if (host.AdNetwork.Window is { } advert)
        {
            // A rewarded advert is watched to its reward before it is closed.
            if (advert.CanClose && (!advert.IsRewarded || advert.RewardEarned)) host.ClickButton("CloseButton");
            else host.Frame();
            return true;
        }
        var h = Shown();
        Patience(h);
        if (PinchHint?.Invoke() is { } pinch && pinch.IsLive() && pinch.activeInHierarchy)
        {
            if (Down) host.Release();
            host.Pinch(Pos(pinch), 1.4f, 0.2f, 3);
            host.Frames(6);
            return true;
        }
        var appeared = h != _seen;
        _seen = h;
        if (h is null && Offered?.Invoke() is { activeInHierarchy: true } button)
        {
            if (Down) host.Release();
            host.ClickScreen(host.ScreenCenterOf(button));
            for (var i = 0; i < 20; i++) host.Frame();
            return true;
        }
        if (h is null)
        {
            if (WatchAgainWhenShownAgain) _watched = null;
            host.Frame();
            _idle += 1f / 60f;
            if (Down && _idle > LiftAfterSeconds) host.Release();
            return false;
        }
        _idle = 0;
        if (appeared && WatchEachShowing) _watched = null;
        // A hint aimed anew while it stayed shown (at a press, from where the tool now is) goes another way.
        if (h == _watched && Aim(h) != _watchedAim) _watched = null;
        if (h != _watched)
        {
            _watched = h;
            _watchedAim = Aim(h);
            _appeared = appeared;
            _path = Watch(h, done);
            return true;
        }
        if (_path is null)
        {
            _watched = null;
            return true;
        }
        Followed.Add((h.name, _path[0], _path[^1]));
        if (_path.Count == 1) Hold(h, _path[0], done);
        else Follow(h, _path, done);
        return true;
    }

    /// <summary>A hand that has moved and then stays still this long is holding a press.</summary>
    public const float HoldSeconds = 0.6f;
    /// <summary>How long the finger holds a press the hand asks for, at most, before it presses anew.</summary>
    private const float HoldAtMostSeconds = 15f;

    /// <summary>
    /// A press and hold where the hand stays (a hand drawn pressing, <see cref="HandHint.holdSeconds"/>):
    /// a fresh press there, kept down while the hand shows.
    /// </summary>
    protected virtual void Hold(GameObject h, Vector2 at, Func<bool> done)
    {
        if (Down) host.Release();
        host.Press(at);
        for (var i = 0; i < HoldAtMostSeconds * 60 && !done() && Shown() == h; i++) host.Frame();
    }

    protected string FollowedText() => string.Join(" | ", Followed.Select(f => $"{f.name} {f.start}->{f.end}"));

    /// <summary>Called once a loop with the hand shown now (or none), before anything is done: a driver's own clock of a step.</summary>
    protected virtual void Patience(GameObject? shown) { }

    /// <summary>Follows one watched stroke of the hand <paramref name="h"/>; returns when it is done or the hand went.</summary>
    protected abstract void Follow(GameObject h, List<Vector2> path, Func<bool> done);

    /// <summary>The point of the hand that its stroke is read from.</summary>
    protected virtual Vector2 Point(GameObject h) => Pos(h);

    protected GameObject? Shown() => hand() is { } h && h.IsLive() && h.activeInHierarchy ? h : null;

    /// <summary>Whether a hint hand shows now.</summary>
    public bool HintShown => Shown() is not null;

    /// <summary>One whole stroke of the hand, from one start of it to the next; none when it goes away (or play is done) meanwhile.</summary>
    private List<Vector2>? Watch(GameObject h, Func<bool> done)
    {
        var path = new List<Vector2>();
        var started = false;
        var last = Point(h);
        var lastStep = 0f;
        var moved = false;
        var still = 0;
        for (var frames = 0; frames < 60 * 12; frames++)
        {
            host.Frame();
            if (Shown() != h || done()) return null;
            var p = Point(h);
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

    protected static Vector2 Pos(GameObject h) => new(h.transform.position.X, h.transform.position.Y);

    protected GameObject? HeldTool() => Down && host.World.PointerEvents.PressedCollider is { } c ? c.gameObject : null;

    /// <summary>The object a press at this point would go to: the topmost enabled collider with a press handler.</summary>
    protected static GameObject? ToolAt(Vector2 world)
    {
        foreach (var c in Physics2D.OverlapPointAll(world, Physics2D.DefaultRaycastLayers))
            if (c.enabled && c.gameObject.GetComponents<Behaviour>().Any(b => b.enabled && HandlesPress(b.GetType()))) return c.gameObject;
        return null;
    }

    private static bool HandlesPress(Type t) => Handles(t, "OnMouseDown");

    /// <summary>Whether something on the object follows a held finger's drag.</summary>
    protected static bool Drags(GameObject go) => go.GetComponents<Behaviour>().Any(b => b.enabled && Handles(b.GetType(), "OnMouseDrag"));

    private static bool Handles(Type t, string handler)
    {
        for (var k = t; k is not null && k != typeof(Behaviour); k = k.BaseType)
            if (k.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly) is not null)
                return true;
        return false;
    }
}
