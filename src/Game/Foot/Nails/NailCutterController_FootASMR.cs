using TouchCare.Platform.Tweening;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail cutter (<see cref="NailCutter"/>): its tray comes in from x 50 to 1.82 and leaves to
/// 50, the carried cutter rests at (2, 2.5) at scale 0.7 and cuts with a blade 0.7139454 wide; after the
/// last nail it goes to (50, 0). The camera does not pan. Awake: the first live cutter wins.
/// </summary>
public sealed class NailCutterController_FootASMR() : NailCutter(FootNailScene.Instance, Settings)
{
    public const float TrayInX = 1.82f, TrayAwayX = 50f, CarriedScale = 0.7f;
    public static Vector3 Home => new(2, 2.5f, 0);
    public static Vector3 Gone => new(50, 0, 0);
    public static Vector2 BladeSize => new(0.7139454f, 0.3995836f);

    /// <summary>No side pan: the threshold lies past anywhere the cutter goes.</summary>
    private static NailCutterSettings Settings => new(Home, Gone, FootNailTemplates.CutterOnTray, TrayInX, TrayAwayX, CarriedScale, float.MaxValue);

    public static NailCutterController_FootASMR? Instance;

    protected override void Awake()
    {
        FirstLive(ref Instance, this);
        bladeSize = BladeSize;
    }
}
