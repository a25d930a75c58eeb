namespace TouchCare.Game.Foot.Tissues;

/// <summary>Tags, template names and art the foot's tissues and their builders share.</summary>
public static class FootTissueIds
{
    public const string ArtFolder = "foot/tissues/";
    public const string TissueArt = "face/tools/tissue.svg";
    /// <summary>The wound tissue's check points.</summary>
    public const string CheckTag = "Finish";
    /// <summary>The plain cream patches, and the cracks variants' patches on the heel, the middle and the thumb.</summary>
    public const string PatchTag = "CreamPatches", HealTag = "Heal", MiddleTag = "Middle", ThumbTag = "Thumb";
    public const string HealCracks = "Heal Cracks", MiddleCracks = "Middle Cracks", ThumbCracks = "Thumb Cracks";

    public const string WoundTissue = "FootWoundTissue";
    /// <summary>The patch tissue's template of variant <paramref name="woundNumber"/>.</summary>
    public static string CreamTissue(int woundNumber) => "FootCreamTissue" + woundNumber;
}
