using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Worms;

/// <summary>Which way an egg of the big wound comes out.</summary>
public enum MoveDirection { Up = 0, Down = 1 }

/// <summary>
/// On each egg of the big wound: where the tweezer holds it and where the tweezer goes once it is out (the
/// tweezer's local places), and which way it must be pulled. Values only.
/// </summary>
public sealed class EggInformationWound_FootASMR : Behaviour
{
    public Vector3 TweezerPosition;
    public Vector3 TweezerAfterPosition;
    public MoveDirection direction;
}
