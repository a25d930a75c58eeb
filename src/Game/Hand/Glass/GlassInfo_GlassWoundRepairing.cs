using TouchCare.Game.Care.Glass;

namespace TouchCare.Game.Hand.Glass;

/// <summary>One shard's data: the tweezer's pull state and grip pose for it, and the wound state that follows.</summary>
public sealed class GlassInfo_GlassWoundRepairing : GlassGrip;
