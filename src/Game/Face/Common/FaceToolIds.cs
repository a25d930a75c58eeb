namespace TouchCare.Game.Face.Common;

/// <summary>Tween, hint and sound ids of the tools every face family may use: the tweezer, the tray and the tissue box.</summary>
public static class FaceToolIds
{
    public const string TweezerComesIn = "Tweezer Comes In", TweezerComesOut = "Tweezer Comes Out";
    public const string TissueComesIn = "Tissue Comes In", TissueComesOut = "Tissue Comes Out";
    public const string TrayComesIn = Game.Care.TrayEntrance.ComeInId;

    public const string RemovalComesIn = "Black Head Pimple Removal Comes In", RemovalComesOut = "Black Head Pimple Removal Comes Out";

    public const string TweezerHint = "Tweezer", TrayHint = "Tray", TissueHint = "Tissue";

    public const string ThingsDropOnTray = "Things Drop on Tray";
    public const string AnyObjectComesInScreen = "Any Object Comes in Screen";
    public const string PullOutTissue = "Pull Out Tissue From Tissue Box";
    public const string CleaningWithTissue = "Cleaning With Tissue";
}
