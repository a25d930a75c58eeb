namespace TouchCare.Game.Face;

/// <summary>Ids of the rewarded lips item, shared by the scene, the level's end and the skip button.</summary>
public static class LipsIds
{
    public const string ComeIn = "Lips Rewarded Item Come In", ComeOut = "Lips Rewarded Item Come Out";
    /// <summary>Our own hint: the hand taps the offered item.</summary>
    public const string ItemHint = "Lips Item";
}
