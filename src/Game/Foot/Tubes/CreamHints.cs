using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// How a drawing tube's hints lead the nozzle over the points still to cream: the drag hint from the tube
/// at rest onto the first point, then a sweep from the tube at rest over every point. The first point
/// covered hides the drag hint and shows the sweep; a finger that lets go with points left sees the sweep
/// again (the tube settles at rest, where the sweep starts). The sweep stays through the presses it asks for.
/// </summary>
public static class CreamHints
{
    /// <summary>A point was covered: the sweep takes over from the drag hint.</summary>
    public static void Covered(DragDrop2D_FootASMR? drag, GameObject? sweep)
    {
        if (drag is not null && drag.DragIndication.IsLive()) drag.DragIndication.SetActive(false);
        Show(sweep);
    }

    /// <summary>The finger let go with points left: the sweep shows from the tube at rest.</summary>
    public static void Released(GameObject? sweep) => Show(sweep);

    public static void Hide(GameObject? sweep)
    {
        if (sweep.IsLive()) sweep.SetActive(false);
    }

    private static void Show(GameObject? sweep)
    {
        if (sweep.IsLive() && !sweep.activeSelf) sweep.SetActive(true);
    }

    /// <summary>How far a drag hint runs on past its point, so that the nozzle meets the point before the hand goes round again.</summary>
    public const float Overshoot = 0.25f;

    /// <summary>The end of a drag hint from <paramref name="from"/> that passes over <paramref name="point"/>.</summary>
    public static Vector3 Past(Vector3 from, Vector3 point) =>
        point == from ? point : point + Vector3.Normalize(point - from) * Overshoot;
}
