using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

/// <summary>
/// Sits on the foot's animated tools and passes their animation events on, at once, to the tool that
/// handles them, through its class's instance field; it keeps no state. A tool whose template is gone is
/// not called. Each family's events are in its own part of this class.
/// </summary>
public sealed partial class AnimationEvents_FootASMR : Behaviour
{
}
