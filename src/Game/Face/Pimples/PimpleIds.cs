namespace TouchCare.Game.Face.Pimples;

/// <summary>Ids the face pimples' builder and behaviours share.</summary>
public static class PimpleIds
{
    public const string ActivityName = "Face Pimple";
    public const string PullState = "Face_Puc_Tweezer_Animation";
    public const string FirstPressHint = "Tweezer Face-Pimple";
    public const string LipInjuryHint = "Lip-Injury";
    public const string GlueToolHint = "Tweezer Face-Pimple-Repair-Glue", TissueHint = "Tissue Face Pus Repair Glue";
    public const string MucusLetting = "Mucus Letting";
    public static string GlueToolState(int n) => "Face_Pimple_RepairGlue_Animation_" + n;
    /// <summary>The pimple whose dark mark fades with each glue spot.</summary>
    public static int[] PimpleOfSpot => [0, 1, 3, 2];
}
