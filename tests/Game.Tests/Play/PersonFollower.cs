using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Play;

/// <summary>
/// Plays as a person plays who follows the hint hand: they see a picture of a tool and a drawn finger,
/// not the objects behind them.
///  - The stroke watched is that of the drawn fingertip (the point of the hint picture where its index
///    finger ends), wherever the hint object's own point is.
///  - With the finger up, a stroke that starts on a tool (the topmost object with a collider and a picture
///    under the fingertip) is pressed on the middle of that tool's picture, not where the fingertip starts;
///    on a surface (a picture as big as a good part of the screen) or on nothing, where the fingertip starts.
///  - With the finger down, a stroke that starts on another tool lifts the finger and takes that one; any
///    other leads on from where the finger is: the finger goes to its start without lifting.
///  - The finger then goes where the fingertip goes, at half its pace, and ends where it ends.
///  - A hint that goes on the way while the finger holds no tool (a swipe being made right) leaves the
///    person to finish the move they saw, to its end; a hint that goes while a tool is held (it reached its
///    place), or another hint shown on the way, ends the stroke where the finger is.
///  - It lifts only where the hint lifts: at the end of a stroke the hint starts again from (the hand's
///    jump back). A hint that went or changed on the way leaves the finger down.
///  - A step (one hint by its name and stroke) shown for <see cref="PatienceSeconds"/> without ending is
///    given up: the driver fails naming the hint, the scene and the level.
///  - Adverts, pinch hints, buttons offered with no hint shown and the wait with none, as every
///    <see cref="HintDriver"/> does.
/// </summary>
public sealed class PersonFollower(GameHost host, Func<GameObject?> hand) : HintDriver(host, hand)
{
    /// <summary>Game seconds a person follows one step before giving up.</summary>
    public const float PatienceSeconds = 30;

    /// <summary>A picture that covers more than this part of the screen is a surface to act on, not a tool to take.</summary>
    private const float SurfaceShare = 0.12f;

    /// <summary>The level played, for the message of a step given up.</summary>
    public Func<string> Level { get; init; } = () => "";

    private (string name, Vector2 start, Vector2 end)? _step;
    private long _stepTicks, _lastTicks;

    protected override Vector2 Point(GameObject h) => DrawnFingertip(h);

    /// <summary>Where the hint picture's fingertip is drawn: its art's fingertip, wherever the object's pivot is.</summary>
    public static Vector2 DrawnFingertip(GameObject h) =>
        h.GetComponent<SpriteRenderer>() is { sprite: { } s } r && s.texture == ArtLibrary.Shared.TextureAt(HandHint.Art)
            ? Vector2.Transform(HandHint.Fingertip, SpriteMath.SpriteToWorld(s, r.flipX, r.flipY) * h.transform.localToWorldMatrix)
            : Pos(h);

    protected override void Patience(GameObject? shown)
    {
        var now = Host.World.Clock.RealTicks;
        var since = now - _lastTicks;
        _lastTicks = now;
        if (shown is null || Followed.Count == 0) return;
        var last = Followed[^1];
        if (last.name != shown.name) return;
        var step = (last.name, Round(last.start), Round(last.end));
        if (_step != step)
        {
            _step = step;
            _stepTicks = 0;
            return;
        }
        _stepTicks += since;
        if (_stepTicks > GameClock.Ticks(PatienceSeconds))
            throw new TimeoutException($"A person gave up on the step '{last.name}' {last.start}->{last.end} in {Host.ActiveScene}, {Level()}, " +
                                       $"after {PatienceSeconds} s of following it; followed: {FollowedText()}");
    }

    private static Vector2 Round(Vector2 p) => new(MathF.Round(p.X, 1), MathF.Round(p.Y, 1));

    protected override void Follow(GameObject h, List<Vector2> path, Func<bool> done)
    {
        var start = path[0];
        var tool = ToolUnder(start, h);
        if (Down && tool is not null && tool != HeldTool()) Host.Release();
        if (!Down) Host.Press(tool is null ? start : Body(tool) is { } body && !IsSurface(body) ? Centre(body) : start);
        else Host.MoveTo(start, 6);
        for (var i = 1; i < path.Count; i++)
        {
            Host.MoveTo(path[i], FramesPerStep);
            if (done() || Shown() is var now && now != h && (now is not null || HeldTool() is not null)) return;
        }
        if (Shown() != h) return;
        // At the end of the stroke: a moment for the contact to take, then the hint's hand lifts and starts again.
        for (var i = 0; i < 4; i++)
        {
            if (done() || Shown() != h) return;
            Host.Frame();
        }
        Host.Release();
    }

    /// <summary>The tool a person sees under the fingertip: the topmost object with a collider and a picture there, the hint's own aside.</summary>
    private static GameObject? ToolUnder(Vector2 world, GameObject hint)
    {
        if (ToolAt(world) is { } pressed) return pressed;
        GameObject? best = null;
        (int layer, int order) top = (int.MinValue, int.MinValue);
        foreach (var c in Physics2D.OverlapPointAll(world, Physics2D.DefaultRaycastLayers))
        {
            if (!c.enabled || c.transform.IsChildOf(hint.transform)) continue;
            foreach (var r in Pictures(c.gameObject))
            {
                var key = (r.sortingLayerIndex, r.sortingOrder);
                if (key.CompareTo(top) <= 0) continue;
                top = key;
                best = c.gameObject;
            }
        }
        return best;
    }

    private static IEnumerable<SpriteRenderer> Pictures(GameObject go) =>
        go.GetComponentsInChildren<SpriteRenderer>().Where(r => r.enabled && r.gameObject.activeInHierarchy && r.sprite is not null && r.color.a > 0);

    /// <summary>The world box of what is drawn of an object's pictures, or none.</summary>
    private static (Vector2 min, Vector2 max)? Body(GameObject go)
    {
        (Vector2 min, Vector2 max)? box = null;
        foreach (var r in Pictures(go))
        {
            var m = SpriteMath.DrawnToWorld(r.sprite!, r.flipX, r.flipY) * r.transform.localToWorldMatrix;
            foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
            {
                var p = Vector2.Transform(corner, m);
                box = box is { } b ? (Vector2.Min(b.min, p), Vector2.Max(b.max, p)) : (p, p);
            }
        }
        return box;
    }

    private static Vector2 Centre((Vector2 min, Vector2 max) box) => (box.min + box.max) / 2;

    private bool IsSurface((Vector2 min, Vector2 max) box)
    {
        var a = Host.ToWorld(Vector2.Zero);
        var b = Host.ToWorld(new Vector2(Camera.ScreenWidth, Camera.ScreenHeight));
        var screen = MathF.Abs((b.X - a.X) * (b.Y - a.Y));
        var size = box.max - box.min;
        return size.X * size.Y > SurfaceShare * screen;
    }
}
