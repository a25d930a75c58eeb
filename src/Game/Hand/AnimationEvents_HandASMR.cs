using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>
/// Sits on the animated tools and passes their animation events on to the tool that handles them,
/// through its instance field. Each family's events are in its own part of this class.
/// </summary>
public sealed partial class AnimationEvents_HandASMR : Behaviour
{
}
