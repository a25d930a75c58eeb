using System.Numerics;
using TouchCare.Platform.Core;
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
///  - A hand that goes, stays still where it went (at least <see cref="HintDriver.HoldSeconds"/>) and then goes round
///    again, a hand drawn pressing (<see cref="HandHint.holdSeconds"/>; other hands may pause where a tool
///    waits), asks for a press and a hold there: the finger lifts, presses on that point and stays down while the hand is shown.
///  - With <see cref="PressAnew"/> (tools that read the button anywhere on the screen rather than presses on
///    their collider: the hand's), a hint followed again while the finger stayed down is pressed anew.
/// </summary>
public sealed class HintFollower(GameHost host, Func<GameObject?> hand) : HintDriver(host, hand)
{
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
    /// Seconds the finger stays up when it lifts to press anew, as a person's lift takes a moment: a hand tool
    /// let go goes home meanwhile, rather than being caught again wherever the last stroke left it. None by default.
    /// </summary>
    public float LiftSeconds { get; set; }

    /// <summary>
    /// The tools a fresh press takes wherever it lands (the hand's and the foot's); none by default. A fresh
    /// press for a stroke that starts on none of their pictures (nor on anything else a press goes to) lands
    /// on the nearest one, where a person takes it (the middle of its picture), and brings it to the stroke's
    /// start before following the stroke: a hint aimed while the finger carried the tool starts where the
    /// finger was, and a tool let go since is elsewhere; a press there would take it with that distance.
    /// </summary>
    public Func<IEnumerable<GameObject>>? Tools { get; set; }

    /// <summary>How far the finger must go, holding a tool that stays put, before the next stroke presses anew.</summary>
    private const float StuckAfter = 0.5f;
    private bool _pressAnew;
    private GameObject? _lastFollowed;

    protected override void Hold(GameObject h, Vector2 at, Func<bool> done)
    {
        _lastFollowed = h;
        base.Hold(h, at, done);
    }

    protected override void Follow(GameObject h, List<Vector2> path, Func<bool> done)
    {
        var start = path[0];
        var again = PressAnew && Down && _lastFollowed == h;
        _lastFollowed = h;
        var carried = Down;
        if (!Down) PressFor(start);
        else if (again || _pressAnew || PressAtEachHint && !HoldsDragged() || ToolAt(start) is { } tool && (tool != HeldTool() || !Drags(tool)))
        {
            Host.Release();
            for (var i = 0; i < LiftSeconds * 60 && !done(); i++) Host.Frame();
            PressFor(start);
            carried = false;
        }
        else Host.MoveTo(start, 6);
        _pressAnew = false;
        var held = carried ? HeldTool() : null;
        var heldFrom = held is null ? Vector2.Zero : Pos(held);
        var fingerFrom = Host.ToWorld(Host.Input.Position);
        try
        {
            for (var i = 1; i < path.Count; i++)
            {
                Host.MoveTo(path[i], FramesPerStep);
                if (done() || Shown() != h) return;
            }
            // At the end of the stroke: a moment for the contact to take.
            for (var i = 0; i < 4 && !done() && Shown() == h; i++) Host.Frame();
        }
        finally
        {
            if (held is not null && Down && HeldTool() == held && Vector2.Distance(Pos(held), heldFrom) < 0.01f &&
                Vector2.Distance(Host.ToWorld(Host.Input.Position), fingerFrom) > StuckAfter)
                _pressAnew = true;
        }
    }

    /// <summary>A fresh press for a stroke that starts at <paramref name="start"/>: there, or on the tool it moves (<see cref="Tools"/>), brought there.</summary>
    private void PressFor(Vector2 start)
    {
        var tools = Tools?.Invoke().ToList() ?? [];
        // A stroke that starts on a tool, or on anything else a press goes to (a tray's icon), starts there.
        if (tools.Count == 0 || ToolAt(start) is not null || tools.Any(t => Picture.Box(t) is { } box && box.Contains(new Vector3(start, 0))))
        {
            Host.Press(start);
            return;
        }
        // Where it shows on the screen: a tool partly off the screen is taken on the part that shows.
        var taken = tools.Select(t => Pointer.OnScreen(Picture.Centre(t))).Select(c => new Vector2(c.X, c.Y)).MinBy(c => Vector2.DistanceSquared(c, start));
        Host.Press(taken);
        Host.MoveTo(start, BringFrames);
    }

    /// <summary>Frames a tool taken away from a stroke's start takes to come there.</summary>
    private const int BringFrames = 12;

    /// <summary>
    /// Whether the finger holds an object that follows its drag itself (a cream tube): the next stroke
    /// leads on from where it is, so the finger keeps it (one that does not come along is pressed anew
    /// once the finger has gone some way, as for any held tool).
    /// </summary>
    private bool HoldsDragged() => HeldTool() is { } held && Drags(held);
}
