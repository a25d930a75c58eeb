using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// Shows a tool's hint along a path given in world units, so one hint object serves every target of a
/// tool: it is aimed when it is shown (from where the tool rests now to the target it should reach).
/// </summary>
public static class ToolHints
{
    public static void Show(GameObject? hint, Vector3 from, Vector3 to)
    {
        if (!hint.IsLive()) return;
        if (hint!.GetComponent<HandHint>() is { } h)
        {
            var parent = hint.transform.parent;
            h.from = parent is null ? from : parent.InverseTransformPoint(from);
            h.to = parent is null ? to : parent.InverseTransformPoint(to);
        }
        // Shown again from its start when it was already up (a new path).
        hint.SetActive(false);
        hint.SetActive(true);
    }

    /// <summary>A hint that stays where the builder put it (a pinch over a pimple is moved there).</summary>
    public static void ShowAt(GameObject? hint, Vector3 world)
    {
        if (!hint.IsLive()) return;
        hint!.transform.position = new Vector3(world.X, world.Y, hint.transform.position.Z);
        hint.SetActive(true);
    }

    public static void Hide(GameObject? hint)
    {
        if (hint.IsLive()) hint!.SetActive(false);
    }
}
