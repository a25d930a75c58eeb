namespace TouchCare.Game.Face.NosePimples;

/// <summary>Ids the nose pimples' builder and behaviours share.</summary>
public static class NosePimpleIds
{
    public const string ActivityName = "Nose Pimple";
    /// <summary>The tweezer's pulling state per pimple.</summary>
    public static string[] PullStates => ["Nose_Pus_Tweezer_Animation_1", "Nose_Pus_Tweezer_Animation_2", "Nose_Pus_Tweezer_Animation_3"];
    /// <summary>
    /// The glue tube's states over the nose pimples' two spots. They are the activity's own, not the nose
    /// black heads' states of the same spots: the tube is shared, and each state carries its activity's
    /// end event and spot places.
    /// </summary>
    public static (int Spot, string Tool)[] GlueStates => [(1, "Nose_Pimple_RepairGlue_Animation_1"), (4, "Nose_Pimple_RepairGlue_Animation_2")];
    /// <summary>The pimples whose dark marks fade with each glue spot: the second spot lies between the two lower pimples.</summary>
    public static int[][] PimplesOfSpot => [[0], [1, 2]];
}
