namespace TouchCare.Game.Foot.Growth;

/// <summary>Tags, states, template names and art the foot's skin growth and its builders share.</summary>
public static class FootGrowthIds
{
    public const string SungTag = "Sung";
    public static string[] BladeStates => ["BladeForSungLayer1_FootASMR", "BladeForSungLayer2_FootASMR", "BladeForSungLayer3_FootASMR", "BladeForSungLayer4_FootASMR"];
    public static string[] TweezerStates => ["TweezerForLayer1_FootASMR", "TweezerForLayer2_FootASMR", "TweezerForLayer3_FootASMR", "TweezerForLayer4_FootASMR"];
    public const string IdleState = "Idle";
    public const string Template = "FootGrowth";
    public const string Art = "foot/growth/";
}
