using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>Data on each pimple of the second wound: where it jumps when pulled, how hard it shakes, where the tweezer holds it.</summary>
public sealed class PimpleInformation_HandASMR : Behaviour
{
    public Vector3 pimpleOffset;
    public Vector3 vibrationOffset;
    public Vector2 tweezerOffet;
}
