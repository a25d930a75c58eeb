namespace TouchCare.Game.Shell;

/// <summary>The category scene of a level.</summary>
public enum sceneName
{
    Cleaning_Scene = 0,
    Face_ASMR = 1,
    Hand_ASMR = 2,
    Foot_Asmr = 3,
    Ear = 4,
}
