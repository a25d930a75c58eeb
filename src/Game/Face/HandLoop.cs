using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>Moves the hint hand from its start to its end in 0.5 s, again and again from the start.</summary>
public sealed class HandLoop : Behaviour
{
    public Vector3 from, to;
    public float duration = 0.5f;
    private float _t;

    protected override void Update()
    {
        _t += GameTime.deltaTime;
        while (_t >= duration) _t -= duration;
        var k = _t / duration;
        transform.localPosition = Vector3.Lerp(from, to, 1f - (1f - k) * (1f - k));
    }
}
