using TouchCare.Game.Face.NoseMask;

namespace TouchCare.Game.Face;

// The nose mask's starter. The activity keeps no counters.
public sealed partial class GameManager
{
    public NoseMaskManager _noseMaskManager => field ??= new NoseMaskManager(this);
}

public sealed partial class NoseActivities
{
    public NoseMaskActivityData noseMaskActivityData = new();
}
