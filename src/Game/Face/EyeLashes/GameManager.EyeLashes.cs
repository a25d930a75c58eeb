using TouchCare.Game.Face.EyeLashes;

namespace TouchCare.Game.Face;

// The eye lashes' starter and the index of the lash being combed.
public sealed partial class GameManager
{
    public EyeLashesManager _eyeLashesManager => field ??= new EyeLashesManager(this);
    public int counterForEyeLashes;
}

public sealed partial class EyeActivities
{
    public EyeLashesActivityData eyeLashesActivityData = new();
}
