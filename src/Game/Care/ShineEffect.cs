using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>
/// A glow that turns and breathes over a sprite while the behaviour is enabled: its object's first
/// child named <see cref="ChildName"/> is shown on enable and hidden on disable; update turns it and
/// swells it gently.
/// </summary>
public sealed class ShineEffect : Behaviour
{
    public const string ChildName = "Shine";
    public float degreesPerSecond = 40f, swell = 0.12f, swellsPerSecond = 0.8f;
    private Transform? _shine;
    private float _time;

    private Transform? Shine => _shine ??= Find();

    private Transform? Find()
    {
        foreach (var child in transform.Children) if (child.gameObject.name == ChildName) return child;
        return null;
    }

    protected override void OnEnable() => Shine?.gameObject.SetActive(true);

    protected override void OnDisable()
    {
        if (Shine is { } s && s.gameObject.IsLive()) s.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Shine is not { } s) return;
        _time += GameTime.deltaTime;
        s.localRotation += degreesPerSecond * GameTime.deltaTime;
        var k = 1f + swell * MathF.Sin(_time * swellsPerSecond * 2 * MathF.PI);
        s.localScale = new Vector3(k, k, 1);
    }
}
