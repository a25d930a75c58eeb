using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering.Effects;

/// <summary>
/// A soft jelly wobble of its object's scale: x swells while y shrinks and back, by
/// <see cref="amplitude"/> (a fraction of the scale) <see cref="frequency"/> times a second. It starts
/// from the rest scale, so switching on shows no jump. The switch is <c>enabled</c>: switching on
/// restarts the wobble, switching off puts the rest scale back. Scale changes made by others while it
/// runs (a scale tween, a pulse) become the new rest scale, the wobble rides on top of them.
/// Moves with scaled time (holds at time scale 0).
/// Call order: OnEnable restarts; LateUpdate (after tweens) writes the scale; OnDisable restores it.
/// </summary>
public class Wobble : Behaviour
{
    public float amplitude = 0.05f;
    public float frequency = 2f;

    private float _time;
    private Vector2 _factor = Vector2.One;
    private Vector3 _written;

    /// <summary>The scale the wobble swings around.</summary>
    public Vector3 restScale => Unwobbled(transform.localScale);

    protected override void OnEnable()
    {
        _time = 0f;
        _factor = Vector2.One;
        _written = transform.localScale;
    }

    protected override void LateUpdate()
    {
        _time += GameTime.deltaTime;
        var rest = restScale;
        var s = amplitude * MathF.Sin(2f * MathF.PI * frequency * _time);
        _factor = new Vector2(1f + s, 1f - s);
        _written = new Vector3(rest.X * _factor.X, rest.Y * _factor.Y, rest.Z);
        transform.localScale = _written;
    }

    protected override void OnDisable()
    {
        transform.localScale = restScale;
        _factor = Vector2.One;
    }

    // What we wrote divided by our factor is the rest; anything else was set by someone else and is the rest.
    private Vector3 Unwobbled(Vector3 current) =>
        current != _written || _factor.X == 0 || _factor.Y == 0
            ? current
            : new Vector3(current.X / _factor.X, current.Y / _factor.Y, current.Z);
}
