using System.Numerics;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>Names and numbers the washing templates and their tools share.</summary>
public static class DirtIds
{
    public const string BackTemplate = "BackDirt", FrontTemplate = "FrontDirt";
    public const string BubbleTag = "SoapBubbles";

    /// <summary>The soap phase ends this many bubbles short of all of them.</summary>
    public const int SoapLeavesShortBy = 10;
    public const float SlideSeconds = 0.5f, LeaveSeconds = 1f;
    public const float RevealSeconds = 0.2f, WashSeconds = 0.3f, DirtFadeSeconds = 0.2f;
    /// <summary>How much of the dirt each washed bubble takes away.</summary>
    public const float DirtPerBubble = 0.0033f;

    public static Vector3 SoapRest => Vector3.Zero;
    public static Vector3 SoapWaits => new(5f, 0, 0);
    /// <summary>The shower's rest: right of the hand, its whole picture inside the screen's right edge.</summary>
    public static Vector3 ShowerRest => new(2.3f, 0, 0);
    public static Vector3 Away => new(10f, 0, 0);

    /// <summary>The shower's nozzle plate, from the shower's centre; the water leaves it down and to the left.</summary>
    public static Vector3 Nozzle => new(-0.34f, 0.1f, 0);
    public const float WaterReach = 0.7f, DropSeconds = 0.3f;
    /// <summary>Where the water lands, from the shower's centre: the shower washes there.</summary>
    public static Vector3 WaterSpot => Nozzle + WaterReach * new Vector3(-MathF.Sqrt(0.5f), -MathF.Sqrt(0.5f), 0);
}
