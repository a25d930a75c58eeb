using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail tweezer (<see cref="NailTweezer"/>): rest (1, −1), tray in to x 1.82, tray and
/// tweezer away to x 10, no camera pan. Awake: the first live tweezer wins.
/// </summary>
public sealed class TweezerMovementNails_FootASMR() : NailTweezer(new(Home, TrayInX, AwayX, float.MaxValue))
{
    public const float TrayInX = 1.82f, AwayX = 10f;
    public static Vector3 Home => new(1, -1, 0);

    public static TweezerMovementNails_FootASMR? Instance;

    protected override void Awake()
    {
        base.Awake();
        FirstLive(ref Instance, this);
    }
}
