namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Ids the nose black heads' builder and behaviours share.</summary>
public static class NoseBlackHeadsIds
{
    public const string ActivityName = "Nose Black Head";
    public static (int Spot, string Tool)[] States => [(1, "Nose_Black_Head_Animation_1"), (4, "Nose_Black_Head_Animation_2")];
    /// <summary>The heads whose marks vanish at the first wiping step of each glue spot.</summary>
    public static int[][] MarksOfSpot => [[0, 2, 3, 6], [1, 4, 5]];
}
