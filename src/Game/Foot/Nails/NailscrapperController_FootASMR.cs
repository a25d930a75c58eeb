using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail scraper (<see cref="NailScraper"/>): rest (0, −2.36), away to x 10; a bed under it
/// loses 0.05 of its alpha every physics step (2.5 a second at the 50 Hz step) and counts as scraped at 0.3.
/// Awake: the latest wins.
/// </summary>
public sealed class NailscrapperController_FootASMR() : NailScraper(Home, AwayX, new ContactFade(FadePerSecond, DoneAt))
{
    public const float AwayX = 10f, FadePerSecond = 2.5f, DoneAt = 0.3f;
    public static Vector3 Home => new(0, -2.36f, 0);

    public static NailscrapperController_FootASMR? Instance;

    protected override void Awake() => Instance = this;
}
