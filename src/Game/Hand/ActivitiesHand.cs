using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>One activity of a hand level: the template the director instantiates for it.</summary>
public sealed record ActivityHand(Prefab activity);

/// <summary>
/// One hand level: its activities in playing order and the hand objects it switches on when it starts
/// (which side of the hand, which dirt, worms or wound set).
/// </summary>
public sealed class ActivitiesHand
{
    public List<ActivityHand> activityIndex = new();
    public List<GameObject> Items = new();
}
