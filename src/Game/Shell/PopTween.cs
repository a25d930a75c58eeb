using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>
/// An entrance pop of a panel frame: scales from <see cref="from"/> to 1 with a soft overshoot,
/// in real time so it plays even while the game clock is paused. Restart() plays it again.
/// </summary>
public class PopTween : Behaviour
{
    public float from = 0.8f;
    public float duration = 0.3f;
    private float _elapsed = float.MaxValue;

    public bool IsPlaying => _elapsed < duration;

    public void Restart()
    {
        _elapsed = 0f;
        Apply(0f);
    }

    protected override void Update()
    {
        if (_elapsed >= duration) return;
        _elapsed += GameTime.unscaledDeltaTime;
        Apply(Math.Min(1f, _elapsed / duration));
    }

    private void Apply(float t)
    {
        var s = from + (1f - from) * OutBack(t);
        transform.localScale = new Vector3(s, s, 1);
    }

    private static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        var u = t - 1f;
        return 1f + c3 * u * u * u + c1 * u * u;
    }
}
