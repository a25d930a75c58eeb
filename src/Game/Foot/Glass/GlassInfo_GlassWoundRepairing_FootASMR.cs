using TouchCare.Game.Care.Glass;

namespace TouchCare.Game.Foot.Glass;

/// <summary>One splinter of the foot's glass wound: the tweezer's pull state and grip pose for it, and the wound state that follows.</summary>
public sealed class GlassInfo_GlassWoundRepairing_FootASMR : GlassGrip;
