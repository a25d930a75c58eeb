/*
 * Holds the strings by which the worm builders and tools find each other at run time. WormParts
 * tags the worms and holes, WormKit names the tweezer's states and loads the pictures, and a tool
 * such as MovingWormRemover_FrontHandASMR hands its tag to its base class. Both sides should read
 * the constant, since a differing literal would still compile.
 */
namespace TouchCare.Game.Hand.Worms;

/// <summary>Tags, states, template names and art the worm builders and tools share.</summary>
public static class WormIds
{
    /// <summary>
    /// Worms under the skin share this tag on the back and in the palm, so the tag alone does not
    /// tell the hands apart.
    /// </summary>
    public const string WormsTag = "Worms";
    public const string MovingWormTag = "MovingWorm";
    public const string MovingWormHoleTag = "MovingWormHole";

    public const string IdleState = "Tweezer_Idle";
    public const string CatchState = "Tweezer_Animation";
    public const string DropState = "Tweezer_Open_Animation";
    public const string WriggleState = "Wriggle";
    public const string CrawlState = "Crawl";
    /// <summary>The holes' pulse, a tween set up on each hole and restarted when the pus remover comes in.</summary>
    public const string HolePulse = "Hole Pulse";

    public const string BackWorms = "BackWorms";
    public const string FrontWorms = "FrontWorms";
    public const string MovingWorms = "MovingWorms";

    public const string Art = "hand/worms/";
    public const string TweezerOpen = "hand/common/tweezer.svg";
    public const string TweezerClosed = Art + "tweezer_closed.svg";
    public const string WormUnderSkin = Art + "worm_under_skin.svg";
    /// <summary>
    /// Builds a new array at each read; WormKit turns it into sprites in this order.
    /// </summary>
    public static string[] WormPlucked =>
        [Art + "worm_plucked.svg", Art + "worm_plucked_curl.svg"];
    public const string SkinMarks = Art + "skin_marks.svg";
    public const string MovingWorm = Art + "moving_worm.svg";
    public const string Hole = Art + "worm_hole.svg";
    public const string HolePus = Art + "hole_pus.svg";
    public const string PusRemover = Art + "pus_remover.svg";
    public const string TweezerIcon = Art + "tweezer_icon.svg";
    public const string PinchHint = "face/tools/pinch_hint.svg";
}
