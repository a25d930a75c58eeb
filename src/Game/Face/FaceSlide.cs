using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>
/// A slide of an object's local position from one point to another, known by an id ("Soap Come In").
/// Restarting it jumps to the start; <see cref="onComplete"/> runs when it arrives.
/// Update: advances while playing, with an out-quad ease.
/// </summary>
public sealed class FaceSlide : Behaviour
{
    public string id = "";
    public Vector3 from;
    public Vector3 to;
    public float duration = 0.5f;
    public float delay;
    public Action? onComplete;

    private float _t;
    public bool isPlaying { get; private set; }

    public void Restart()
    {
        _t = -delay;
        isPlaying = true;
        transform.localPosition = from;
    }

    public void Kill() => isPlaying = false;

    protected override void Update()
    {
        if (!isPlaying) return;
        _t += Platform.Core.GameTime.deltaTime;
        if (_t < 0) return;
        var k = duration <= 0 ? 1f : Math.Min(1f, _t / duration);
        var e = 1f - (1f - k) * (1f - k);
        transform.localPosition = Vector3.Lerp(from, to, e);
        if (k < 1f) return;
        isPlaying = false;
        onComplete?.Invoke();
    }
}
