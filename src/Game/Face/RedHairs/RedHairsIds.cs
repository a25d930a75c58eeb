namespace TouchCare.Game.Face.RedHairs;

/// <summary>Ids the red hair builder and its behaviours share.</summary>
public static class RedHairsIds
{
    public const string ActivityName = "Face Hair";
    public const string PullState = "Face_Hair_Tweezer_Animation";
    public const string TweezerFaceHairHint = "Tweezer Face Hair";
    public const string RemoveStuckWormInSkin = "Remove Stuck Worm in Skin";
}
