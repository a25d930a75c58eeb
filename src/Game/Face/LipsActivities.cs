namespace TouchCare.Game.Face;

/// <summary>Scene data of the lips activities. Only the rewarded lips item exists so far.</summary>
public sealed class LipsActivities
{
    public LipsTeethActivityData lipsTeethActivityData = new();
}
