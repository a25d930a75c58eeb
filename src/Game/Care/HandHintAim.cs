using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>
/// Aiming a <see cref="HandHint"/> at the move now due: from where the finger takes the tool to where
/// the tool must go, in world points (the hint keeps them in its parent's space). Showing an aimed hint
/// that is already shown starts its loop again from the new start.
/// </summary>
public static class HandHintAim
{
    public static void ShowAlong(this GameObject? hint, Vector3 fromWorld, Vector3 toWorld)
    {
        if (!hint.IsLive() || hint.GetComponent<HandHint>() is not { } h) return;
        var parent = hint.transform.parent;
        h.from = Flat(parent is null ? fromWorld : parent.InverseTransformPoint(fromWorld));
        h.to = Flat(parent is null ? toWorld : parent.InverseTransformPoint(toWorld));
        hint.SetActive(false);
        hint.SetActive(true);
    }

    /// <summary>
    /// The drag that brings the point <paramref name="toolPoint"/> of a tool (its tips, or the piece they
    /// hold) onto <paramref name="target"/>: the drawn fingertip starts where a player takes the tool (the
    /// middle of its picture), or, while the finger already carries the tool, where the finger is
    /// (<paramref name="finger"/>), and ends where the finger must be for that point to lie on the target.
    /// A finger held where the move would take it off the screen is not led there: the hint starts at the
    /// tool's picture, where the player takes it anew.
    /// </summary>
    public static void ShowDrag(this GameObject? hint, Transform tool, Vector3 toolPoint, Vector3 target, Vector3? finger = null)
    {
        var move = target - toolPoint;
        var from = finger is { } f && Pointer.OnScreen(f + move) == f + move ? f : Picture.Centre(tool.gameObject);
        hint.ShowAlong(from, from + move);
    }

    /// <summary>
    /// The drag that brings a tool whose working point is its pivot (a scraper's edge, a brush's tip, a
    /// tweezer's tips) from <paramref name="pivotAt"/> (where it rests, or stands) onto <paramref name="target"/>:
    /// from the middle of its picture standing there, where a player takes it, to as far beyond.
    /// </summary>
    public static (Vector3 from, Vector3 to) PivotDrag(GameObject tool, Vector3 pivotAt, Vector3 target)
    {
        var from = TakenAt(tool, pivotAt);
        return (from, from + Flat(target - pivotAt));
    }

    /// <summary>Where a player takes a tool (the middle of its picture) once its pivot stands at <paramref name="pivotAt"/>: a tool still on its way home is aimed from home.</summary>
    public static Vector3 TakenAt(GameObject tool, Vector3 pivotAt) => Flat(Picture.Centre(tool) + pivotAt - tool.transform.position);

    /// <summary>
    /// A press-and-hold over <paramref name="world"/>: the hand lifts by <paramref name="lift"/>, comes down on
    /// the point and stays pressing there for the hint's <see cref="HandHint.holdSeconds"/>, then again.
    /// </summary>
    public static void ShowPressAndHold(this GameObject? hint, Vector3 world, Vector3 lift)
    {
        if (!hint.IsLive() || hint.GetComponent<HandHint>() is not { } h) return;
        var parent = hint.transform.parent;
        Vector3 Local(Vector3 w) => Flat(parent is null ? w : parent.InverseTransformPoint(w));
        h.path = [Local(world + lift)];
        hint.ShowAlong(world, world);
    }

    /// <summary>
    /// A wiping stroke from <paramref name="fromWorld"/> (where the finger takes the tool) through every point of
    /// <paramref name="throughWorld"/> in turn, ending on the last (none: the hint is left as it is).
    /// </summary>
    public static void ShowThrough(this GameObject? hint, Vector3 fromWorld, IReadOnlyList<Vector3> throughWorld)
    {
        if (!hint.IsLive() || hint.GetComponent<HandHint>() is not { } h || throughWorld.Count == 0) return;
        var parent = hint.transform.parent;
        Vector3 Local(Vector3 w) => Flat(parent is null ? w : parent.InverseTransformPoint(w));
        h.path = [.. throughWorld.Take(throughWorld.Count - 1).Select(Local)];
        hint.ShowAlong(fromWorld, throughWorld[^1]);
    }

    /// <summary>A hint that stays where the builder made it, moved over <paramref name="world"/> (a pinch over a pimple).</summary>
    public static void ShowAt(this GameObject? hint, Vector3 world)
    {
        if (!hint.IsLive()) return;
        hint.transform.position = new Vector3(world.X, world.Y, hint.transform.position.Z);
        hint.SetActive(true);
    }

    public static bool Shown(this GameObject? hint) => hint.IsLive() && hint.activeSelf;

    public static void HideHint(this GameObject? hint)
    {
        if (hint.IsLive()) hint.SetActive(false);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);
}
