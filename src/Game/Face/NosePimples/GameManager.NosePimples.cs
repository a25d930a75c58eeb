/*
 * Holds the nose pimples' progress on the shared GameManager and their data on NoseActivities; the
 * starter is created on first access and then reused.
 */
using TouchCare.Game.Face.NosePimples;
using TouchCare.Game.Face.Pimples;

namespace TouchCare.Game.Face;

// The nose pimples' starter and counters.
public sealed partial class GameManager
{
    public NosePimpleManager _nosePimpleManager => field ??= new NosePimpleManager(this);
    public int counterForNosePimple;
    public int counterForNosePimpleActivity;
    public int counterForNosePimpleRepairGlue;
}

public sealed partial class NoseActivities
{
    public FacePimpleActivityData nosePimpleActivityData = new();
}
