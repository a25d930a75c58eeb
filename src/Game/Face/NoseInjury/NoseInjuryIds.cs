namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Ids the nose injury's builder and behaviours share; the nose activities share their first-press hint.</summary>
public static class NoseInjuryIds
{
    public const string ActivityName = "Nose Injury";
    public const string NoseOtherItemsHint = "Nose Other Items";
    public const string ToolState = "Nose_Injury_RepairGlue_Animation";
}
