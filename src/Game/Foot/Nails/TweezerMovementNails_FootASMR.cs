using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail tweezer (<see cref="NailTweezer"/>): rest (1, −1), tray in to x 1.82, tray and
/// tweezer away to x 10, no camera pan. It rests while the settings panel is open; the catch and every
/// pull give a medium vibration; its tips close behind the toenail they grip (the "Nails" layer, one
/// order behind it) and go back onto "Tools" at order 4 when they let go. Awake: the first live tweezer wins.
/// </summary>
public sealed class TweezerMovementNails_FootASMR() : NailTweezer(Settings)
{
    public const float TrayInX = 1.82f, AwayX = 10f;
    public const int ToolOrder = 4;
    public static Vector3 Home => new(1, -1, 0);

    private static NailTweezerSettings Settings => new(Home, TrayInX, AwayX, SidePan.Never, RespectsSettings: true, FirmPull: true,
        Layers: new(SortingLayerNames.FootNails, SortingLayerNames.Tools, ToolOrder));

    public static TweezerMovementNails_FootASMR? Instance;

    // The foot's names for the tweezer's hint and sounds.
    public GameObject? TweezerToNailIndication { get => tweezerDragIndication; set => tweezerDragIndication = value; }
    public AudioSource? NailPluck { get => nailPluckSound; set => nailPluckSound = value; }
    public AudioSource? NailPlace { get => nailPlaceSound; set => nailPlaceSound = value; }

    protected override void Awake()
    {
        base.Awake();
        FirstLive(ref Instance, this);
    }
}
