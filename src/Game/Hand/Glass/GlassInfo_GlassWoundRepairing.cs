using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Glass;

/// <summary>One shard's data: the tweezer's pull state and grip pose for it, and the wound state that follows.</summary>
public sealed class GlassInfo_GlassWoundRepairing : Behaviour
{
    public string animationName = "";
    public string woundAnim = "";
    public Vector3 tweezerPos;
    public Vector3 tweezerRot;
}
