using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand;

/// <summary>
/// A pointing hand that shows a move: while shown it goes from <see cref="from"/> to <see cref="to"/>
/// (local positions), through <see cref="via"/> when a rub needs a zigzag, again and again. A tap hint
/// has both ends close together. Tools show and hide it (<see cref="Show"/> aims it anew: at the next
/// worm, from where the tool is now); it takes no presses.
/// </summary>
public sealed class HandHint : Behaviour
{
    public const string Art = "face/tools/hint_hand.svg";
    /// <summary>The fingertip of the hint picture, so the hint's position is where the finger touches.</summary>
    public static Vector2 Pivot => new(0.11f, 0.92f);
    /// <summary>Where a tap hint starts, from the point it taps: far enough that its return reads as a new stroke.</summary>
    public static Vector3 TapFrom => new(-0.3f, 0.45f, 0);
    public Vector3 from, to;
    public Vector3[] via = [];
    public float seconds = 1.2f;

    protected override void OnEnable()
    {
        transform.localPosition = from;
        if (via.Length == 0)
        {
            transform.DoLocalMove(to, seconds, replace: true).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Restart);
            return;
        }
        transform.DoLocalPath([.. via, to], seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable() => Tweens.Kill(transform);

    /// <summary>Shows the hint on a new path between two world points (restarting it when it was shown already).</summary>
    public void Show(Vector3 start, Vector3 end) => gameObject.ShowAlong(start, end);

    /// <summary>The hint of a hint object, if it has one.</summary>
    public static HandHint? Of(GameObject? go) => go.IsLive() ? go!.GetComponent<HandHint>() : null;
}
