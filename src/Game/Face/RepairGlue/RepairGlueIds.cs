namespace TouchCare.Game.Face.RepairGlue;

/// <summary>Tween, hint, sound and state ids of the glue step, shared by its builder and its behaviours.</summary>
public static class RepairGlueIds
{
    public const string ComesIn = "Repair Glue Comes In", ComesOut = "Repair Glue Comes Out";
    public const string RepairGlueHint = "Repair Glue";
    public const string ToothPasteLoop = "Tooth Paste Loop";
    public const string IdleState = "Idle";

    /// <summary>The spot's glue state of the given number ("Face_Glue_Animation_1").</summary>
    public static string SpotState(int n) => "Face_Glue_Animation_" + n;
    /// <summary>Numbers of the spot states the scene builds.</summary>
    public const int SpotStates = 8;
}
