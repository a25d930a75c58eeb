using TouchCare.Game.Face.EyeLens;

namespace TouchCare.Game.Face;

// The lens box's starter. The box counts its own lenses.
public sealed partial class GameManager
{
    public EyeLensBoxManager _eyeLensBoxManager => field ??= new EyeLensBoxManager(this);
}

public sealed partial class EyeActivities
{
    public EyeLensBoxActivityData eyeLensBoxActivityData = new();
}
