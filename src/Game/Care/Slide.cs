using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// A tool's slide in or out of the screen, known by an id ("Soap Come In"): an engine tween set-up
/// that moves the local position from <c>from</c> to <c>to</c> and waits to be restarted by id
/// (<see cref="Motion.Restart"/>) instead of playing when the object wakes.
/// </summary>
public sealed class Slide : TweenSetup
{
    public Slide()
    {
        kind = TweenSetupKind.LocalMove;
        duration = 0.5f;
        autoPlay = false;
    }
}

/// <summary>Builds the slide pair of a tool that waits away from the screen and comes to its rest.</summary>
public static class SlidingTool
{
    /// <summary>
    /// Puts the object at <paramref name="away"/> and gives it the slides <paramref name="inId"/>
    /// (away → rest) and <paramref name="outId"/> (rest → away).
    /// </summary>
    public static GameObject Slides(this GameObject go, Vector3 rest, Vector3 away, string inId, string outId, float seconds = 0.5f)
    {
        go.transform.localPosition = away;
        go.AddComponent<Slide>(s => { s.id = inId; s.from = away; s.to = rest; s.duration = seconds; });
        go.AddComponent<Slide>(s => { s.id = outId; s.from = rest; s.to = away; s.duration = seconds; });
        return go;
    }

    /// <summary>A single slide (a holder that only ever comes in).</summary>
    public static GameObject SlideIn(this GameObject go, Vector3 rest, Vector3 away, string inId, float seconds = 0.5f)
    {
        go.transform.localPosition = away;
        go.AddComponent<Slide>(s => { s.id = inId; s.from = away; s.to = rest; s.duration = seconds; });
        return go;
    }
}
