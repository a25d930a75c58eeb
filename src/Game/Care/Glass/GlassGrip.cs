using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Care.Glass;

/// <summary>One splinter's data: the tweezer's pull state and grip pose for it, and the wound state that follows.</summary>
public abstract class GlassGrip : Behaviour
{
    public string animationName = "";
    public string woundAnim = "";
    public Vector3 tweezerPos;
    public Vector3 tweezerRot;
}
