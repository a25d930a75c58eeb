using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// A pointing hand that shows a move: while shown it goes from <see cref="from"/> to <see cref="to"/>
/// (local positions) again and again, through the <see cref="path"/> points when it has some (a rubbing
/// sweep). A tap hint has both ends close together. A press-and-hold hint stays at <see cref="to"/> for
/// <see cref="holdSeconds"/> before it goes round again (the finger stays down there). Tools show and hide it (<see cref="Show"/> aims it
/// anew: at the next target, from where the tool is now); it takes no presses.
/// </summary>
public sealed class HandHint : Behaviour
{
    public const string Art = "face/tools/hint_hand.svg";
    /// <summary>The hint hand's fingertip, where its path is.</summary>
    public static Vector2 Fingertip => new(0.147f, 0.939f);
    /// <summary>Where a tap hint starts, from the point it taps: far enough that its return reads as a new stroke.</summary>
    public static Vector3 TapFrom => new(-0.3f, 0.45f, 0);
    public Vector3 from, to;
    /// <summary>
    /// When set, <see cref="from"/> and <see cref="to"/> are offsets from where this tray stops
    /// (<see cref="TrayConveyor.Stop"/>), taken when the hint shows: a tap on a tray's icon goes where the
    /// tray comes in under the camera of the moment.
    /// </summary>
    public Transform? overTray;
    public float seconds = 1.2f;
    /// <summary>Points passed on the way from <see cref="from"/> to <see cref="to"/>; none for a straight move.</summary>
    public Vector3[] path = [];
    /// <summary>How long the hand stays at the end of each stroke, pressing; none for a hand that goes round at once.</summary>
    public float holdSeconds;

    protected override void OnEnable()
    {
        var at = Vector3.Zero;
        if (overTray.IsLive())
        {
            var stop = CareTemplate.Of(this) is { } scene ? scene.Tray.Stop(overTray) : overTray.position;
            var p = transform.parent is { } parent ? parent.InverseTransformPoint(stop) : stop;
            at = new Vector3(p.X, p.Y, 0);
        }
        if (holdSeconds > 0) StrokeAndHold(at);
        else Stroke(at).SetLoops(-1, LoopType.Restart);
    }

    private Tween Stroke(Vector3 at)
    {
        transform.localPosition = at + from;
        return path.Length == 0
            ? transform.DoLocalMove(at + to, seconds, replace: true).SetEase(Ease.InOutSine)
            : transform.DoLocalPath([.. path.Select(q => at + q), at + to], seconds).SetEase(Ease.Linear);
    }

    /// <summary>One stroke, the stay at its end, and round again (the stay is a move that goes nowhere, so it dies with the hand's other tweens).</summary>
    private void StrokeAndHold(Vector3 at) =>
        Stroke(at).OnComplete(() => transform.DoLocalMove(at + to, holdSeconds, replace: true).OnComplete(() => StrokeAndHold(at)));

    protected override void OnDisable() => Tweens.Kill(transform);

    /// <summary>Shows the hint on a new path between two world points (restarting it when it was shown already).</summary>
    public void Show(Vector3 start, Vector3 end) => gameObject.ShowAlong(start, end);

    /// <summary>The hint of a hint object, if it has one.</summary>
    public static HandHint? Of(GameObject? go) => go.IsLive() ? go.GetComponent<HandHint>() : null;

    /// <summary>A hidden hint under <paramref name="parent"/>, going from <paramref name="from"/> to <paramref name="to"/> (its parent's space).</summary>
    public static HandHint Add(GameObject parent, string name, Vector3 from, Vector3 to, float seconds = 1.2f, string art = Art, Vector2? pivot = null)
    {
        var go = new GameObject(name, parent.transform);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ArtLibrary.Shared.SpriteAt(art, pivot ?? (art == Art ? Fingertip : null));
            r.sortingLayerName = SortingLayerNames.Hints;
        });
        var hint = go.AddComponent<HandHint>(h => { h.from = from; h.to = to; h.seconds = seconds; });
        go.SetActive(false);
        return hint;
    }
}
