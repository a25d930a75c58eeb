namespace TouchCare.Game.Face.Injury;

/// <summary>Ids the face injury builder and its behaviours share.</summary>
public static class FaceInjuryIds
{
    public const string ActivityName = "Face Injury";
    public const string RepairGlueHint = "Face-Injury-Repair-Glue";
    public static string ToolState(int n) => "Face_Injury_RepairGlue_Animation_" + n;
    /// <summary>The spot and tool state numbers, spot by spot.</summary>
    public static int[] StateNumbers => [1, 2, 5, 6, 7, 8];
}
