namespace TouchCare.Game.Face;

/// <summary>Scene data of the lips activities: the lips injury, the teeth cleaning and the rewarded lips item.</summary>
public sealed class LipsActivities
{
    public LipsTeethActivityData lipsTeethActivityData = new();
    public LipsInjury.LipsInjuryActivityData lipsInjuryActivityData = new();
    /// <summary>The grin the teeth cleaning opens over the lips.</summary>
    public Teeth.TeethSceneData teethScene = new();
}
