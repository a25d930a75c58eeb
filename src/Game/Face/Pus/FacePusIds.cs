namespace TouchCare.Game.Face.Pus;

/// <summary>Ids the face pus builder and behaviours share.</summary>
public static class FacePusIds
{
    public const string ActivityName = "Face Pus";
    public const string ComeIn = "Pimple Removal Come In", ComeOut = "Pimple Removal Come Out";
    public const string OpeningHint = "Face Hole Tool", NeedleHint = "Face Hole Tool Pus";
    public const string TissuePressHint = "Tissue Face Pus Repair Glue";
    public const float Zoom = 3.87f;
    public static string GlueToolState(int n) => "Face_Pus_RepairGlue_Animation_" + n;
    /// <summary>The spot state numbers of the six glue spots; the tool states are numbered 1 to 6.</summary>
    public static int[] SpotStates => [1, 2, 3, 4, 5, 6];
}
