namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Ids the face black heads' builder and behaviours share.</summary>
public static class FaceBlackHeadsIds
{
    public const string ActivityName = "Face Black Head";
    public const string FirstPressHint = "Face Pimple Removal Black-Head";
    public const string GlueToolHint = "Face Repair Glue Black Head", TissueHint = "Tissue Face Black Head Repair Glue";
    public static string ToolState(int n) => "Face_RepairGlue_Animation_" + n;
    /// <summary>The spot and tool state numbers, spot by spot.</summary>
    public static int[] StateNumbers => [1, 2, 3, 4, 6, 7];
    /// <summary>The heads whose marks fade with each glue spot.</summary>
    public static int[][] MarksOfSpot => [[0, 9], [1, 3], [7], [2], [5, 6], [4, 8]];
}
