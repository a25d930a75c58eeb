namespace TouchCare.Game.Hand.Wounds;

/// <summary>The names the wound tools, their templates and the hand's wounds share.</summary>
public static class WoundIds
{
    public const string Pimple1 = "WoundPimple1", Pimple2 = "WoundPimple2", Pimple3 = "WoundPimple3";
    public const string Wound2Pimple = "Wound2pimples";
    public const string Wound2Worm = "Wound2worms";
    public const string WoundTag = "Wound";
    public const string Wound2Tag = "Wound2";
    /// <summary>The tweezers' grip state, the same for every item; its end calls SwipeEnable.</summary>
    public const string GripState = "WoundPimple1";
    public const string OpenState = "Tweezer_Open_Animation";
    public const string IdleState = "Idle";
    public const string Layer1State = "woundLayer1", Layer2State = "woundLayer2";
    public const string Wound2Layer1State = "Wound2Layer1", Wound2Layer2State = "Wound2Layer2";
    public const string BackWoundTemplate = "BackWound";
    public const string BigWoundTemplate = "BigWound";
    public const string PalmWoundTemplate = "PalmWound";
    public const string ArtFolder = "hand/wounds/";
}
