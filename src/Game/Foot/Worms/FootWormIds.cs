namespace TouchCare.Game.Foot.Worms;

/// <summary>Tags, states, template names and art the foot's worm and egg tweezers and their builders share.</summary>
public static class FootWormIds
{
    public const string WormTag = "Worms";
    public const string LeftEggTag = "Left", RightEggTag = "Right", TopEggTag = "Top", EggTag = "Egg";
    /// <summary>Worms under an object of this name (the big wound's) never offer the Done button.</summary>
    public const string WoundParent = "Wound";

    public const string IdleState = "Tweezer_Idle";
    public const string CatchState = "Tweezer_Animation";
    public const string DropState = "Tweezer_Open_Animation";
    public const string WoundCatchState = "Tweezer_Animation_Wound";
    public const string WoundDropState = "Tweezer_Open_Animation_Wound";
    public const string BigWoundCatchState = "TweezerAnimationForBigWounds";
    public const string BigWoundDropState = "OpenTweezerAnimationForBigWounds";

    public const string ThumbWormsTemplate = "FootThumbWorms";

    /// <summary>The Done button shows at this catch.</summary>
    public const int DoneAt = 2;

    public const string Art = "foot/worms/";
    public const string TweezerOpen = "hand/common/tweezer.svg";
    public const string TweezerClosed = "hand/worms/tweezer_closed.svg";
    public const string Worm = Art + "worm.svg";
    public static string[] WormPulled => [Art + "worm_pulled.svg", Art + "worm_pulled_curl.svg"];
    public const string Egg = Art + "egg.svg";
    public const string EggPulled = Art + "egg_pulled.svg";
    public const string EggNest = Art + "egg_nest.svg";
    public const string Slot = "hand/common/tray_slot.svg";
}
