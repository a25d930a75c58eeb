namespace TouchCare.Game.Face;

/// <summary>Scene data of the lips activities. The lips injury and the rewarded lips item.</summary>
public sealed class LipsActivities
{
    public LipsTeethActivityData lipsTeethActivityData = new();
    public LipsInjury.LipsInjuryActivityData lipsInjuryActivityData = new();
}
