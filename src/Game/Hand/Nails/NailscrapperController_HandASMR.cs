using System.Numerics;

namespace TouchCare.Game.Hand.Nails;

/// <summary>The hand's nail scraper (<see cref="NailScraper"/>): rest (0, −2.36), away to x 50. Awake: the latest wins.</summary>
public sealed class NailscrapperController_HandASMR() : NailScraper(Home, AwayX)
{
    public const float AwayX = 50f;
    public static Vector3 Home => new(0, -2.36f, 0);

    public static NailscrapperController_HandASMR? instance;

    protected override void Awake() => instance = this;
}
