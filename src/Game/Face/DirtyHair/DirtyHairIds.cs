namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Ids the dirty hair builder and its behaviours share.</summary>
public static class DirtyHairIds
{
    public const string ActivityName = "Dirty Hair";
    public const string Trash = "Trash", Tray = "Tray", InsectKiller = "Insect killer";

    public const string SprayComesIn = "Insect Killer Spray Comes In", SprayComesOut = "Insect Killer Spray Comes Out";
    public const string SoapComeIn = "Hair Soap Come In", SoapComeOut = "Hair Soap Come Out";
    public const string ShowerComeIn = "Hair Shower Come In", ShowerComeOut = "Hair Shower Come Out";
    public const string TissueComeIn = "Hair Tissue Come In", TissueComeOut = "Hair Tissue Come Out";
    public const string SeasorComeIn = "Hair Seasor Come In", SeasorComeOut = "Hair Seasor Come Out";

    public const string SpiderCleanerHint = "Dirty-Hair-Spider-Cleaner", SpiderHint = "Dirty-Hair-Spider";
    public const string SoapHint = "Soap", ShowerHint = "Shower", TissueHint = "Tissue";
    /// <summary>The hand of this activity's prepared hint, which leads to the next thing to do.</summary>
    public const string HandHint = "Dirty-Hair-Hand";

    /// <summary>The names of the tissue's and the scissor's parents, by which their painting plays its sound.</summary>
    public const string HairTissueParent = "Hair Tissue", HairSeasorParent = "Hair Seasor";

    public const string PickUpSound = "Tweezer Pick Up Items", SpraySound = "Spray", ScissorSound = "Scissor";
}
