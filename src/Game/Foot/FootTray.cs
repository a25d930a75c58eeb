namespace TouchCare.Game.Foot;

/// <summary>Where the foot's trays come in: along the bottom of the screen, under the heel.</summary>
public static class FootTray
{
    public const float Y = -5.05f;
}
