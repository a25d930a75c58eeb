using System.Numerics;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The hand's nail tweezer (<see cref="NailTweezer"/>): rest (1, −1), tray in to x 1.82, away to 50,
/// the camera looks aside past x 1. Awake: the first live tweezer wins.
/// </summary>
public sealed class TweezerMovementNails_HandASMR() : NailTweezer(new(Home, TrayInX, AwayX, PanThreshold))
{
    public const float TrayInX = 1.82f, AwayX = 50f, PanThreshold = 1f;
    public static Vector3 Home => new(1, -1, 0);

    public static TweezerMovementNails_HandASMR? Instance;

    protected override void Awake()
    {
        base.Awake();
        FirstLive(ref Instance, this);
    }
}
