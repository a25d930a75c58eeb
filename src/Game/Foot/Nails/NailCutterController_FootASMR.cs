using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail cutter (<see cref="NailCutter"/>): its tray is put at x 50 and comes in to 1.82 each
/// time it shows, and leaves to 50; the carried cutter rests at (2, 2.5) at scale 0.7, cuts with a blade
/// 0.7139454 wide and is put straight back home when let go off a nail. A reached toenail's box grows to
/// (1, 3) for the tap; the clipping is put away at y −50; after the last nail the cutter goes to (50, 0).
/// The pick-up gives two medium vibrations; the camera does not pan. Awake: the first live cutter wins.
/// </summary>
public sealed class NailCutterController_FootASMR() : NailCutter(FootNailScene.Instance, Settings)
{
    public const float TrayInX = 1.82f, TrayAwayX = 50f, CarriedScale = 0.7f, ClippingY = -50f;
    public const int PickUpVibrations = 2;
    public static Vector3 Home => new(2, 2.5f, 0);
    public static Vector3 Gone => new(50, 0, 0);
    public static Vector2 BladeSize => new(0.7139454f, 0.3995836f);
    public static Vector2 ReachedNailBox => new(1, 3);

    private static NailCutterSettings Settings => new(Home, Gone, FootNailTemplates.CutterOnTray, TrayInX, TrayAwayX, CarriedScale, SidePan.Never,
        TrayStartsAway: true, NailBoxOnContact: ReachedNailBox, ClippingY: ClippingY, PickUpVibrations: PickUpVibrations, HomeAtOnce: true);

    public static NailCutterController_FootASMR? Instance;

    // The foot's names for the cutter's sounds, hints, effects and skip button.
    public AudioSource? NailCutterSound { get => nailCutterSound; set => nailCutterSound = value; }
    public AudioSource? NailCuttingDone { get => nailDoneSound; set => nailDoneSound = value; }
    public AudioSource? NailCutterSelect { get => selectSound; set => selectSound = value; }
    public GameObject? CutterIndication { get => cutterDragIndication; set => cutterDragIndication = value; }
    public GameObject? HandOnTrayIndication { get => trayIndication; set => trayIndication = value; }
    public GameObject? currentParticles { get => nailParticles; set => nailParticles = value; }
    public Prefab? HealingParticles => Scene.Particles.Healing;
    /// <summary>The skip button on the foot's interface, kept by the registry.</summary>
    public GameObject? skipButton => FootNailScene.Instance.SkipButton;

    protected override void Awake()
    {
        FirstLive(ref Instance, this);
        bladeSize = BladeSize;
    }
}
