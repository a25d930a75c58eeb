using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// A tray that slides into view at its first frame: to local (1.32, -5.05) in 1 s with ease OutBack, on
/// the scene's tray conveyor with those numbers in place of the foot's usual stop.
/// </summary>
public sealed class TrayEnabler_FootASMR : Behaviour
{
    public static Vector3 Stop => new(1.32f, -5.05f, 0);

    /// <summary>The foot's tray numbers, stopping at <see cref="Stop"/> with a slight overshoot.</summary>
    public static TraySettings Settings => TraySettings.Foot with { InX = Stop.X, SlideEase = Ease.OutBack };

    protected override void Start()
    {
        var scene = this.Care();
        new TrayConveyor(Settings, scene.Camera).SlideIn(transform, Stop.Y);
    }
}

/// <summary>A tweezer's icon on a tray: a press on it hides it (the tweezer itself is another object's).</summary>
public sealed class TweezerSelect_FootASMR : IconSelector
{
    protected override void Select() { }
}
