using System.Numerics;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The hand's nail cutter (<see cref="NailCutter"/>): its tray comes in to x 1.82 and leaves to 50,
/// the carried cutter shrinks to 0.7 and the camera looks aside past x 5. Skipped once painted, it goes
/// on to the accessories or the end. Awake: the first live cutter wins.
/// </summary>
public sealed class NailCutterController_HandASMR() : NailCutter(HandNailScene.Instance, Settings)
{
    public const float TrayInX = 1.82f, TrayAwayX = 50f, CarriedScale = 0.7f, PanThreshold = 5f;
    public static Vector3 Home => new(2, 2.5f, 0);
    /// <summary>Where the cutter ends after the last nail, well off screen.</summary>
    public static Vector3 Gone => new(1000, 1000, 0);

    private static NailCutterSettings Settings => new(Home, Gone, NailsTemplate.CutterOnTray, TrayInX, TrayAwayX, CarriedScale, PanThreshold);

    public static NailCutterController_HandASMR? Instance;

    protected override void Awake() => FirstLive(ref Instance, this);
}
