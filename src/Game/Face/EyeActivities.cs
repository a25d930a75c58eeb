namespace TouchCare.Game.Face;

/// <summary>Scene data of the eye activities; each family declares its record in its folder.</summary>
public sealed partial class EyeActivities;

public sealed partial class GameManager
{
    public EyeActivities eyeActivities = new();
}
