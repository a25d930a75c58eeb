using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand;

/// <summary>
/// A pointing hand that shows a move: while shown it goes from <see cref="from"/> to <see cref="to"/>
/// (local positions) again and again. A tap hint has both ends close together. Tools show and hide
/// it; it takes no presses.
/// </summary>
public sealed class HandHint : Behaviour
{
    public const string Art = "face/tools/hint_hand.svg";
    public Vector3 from, to;
    public float seconds = 1.2f;

    protected override void OnEnable()
    {
        transform.localPosition = from;
        transform.DoLocalMove(to, seconds, replace: true).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable() => Tweens.Kill(transform);
}
