namespace TouchCare.Game.Face;

/// <summary>Scene data of the lips activities.</summary>
public sealed class LipsActivities
{
    public LipsTeethActivityData lipsTeethActivityData = new();
    /// <summary>The grin the teeth cleaning opens over the lips.</summary>
    public Teeth.TeethSceneData teethScene = new();
}
