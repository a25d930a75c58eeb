using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using System.Numerics;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The foot's nail scraper (<see cref="NailScraper"/>): rest (0, −2.36), away to x 10, no camera pan; it
/// rests while the settings panel is open. A bed under it loses 0.05 of its alpha every physics step (2.5
/// a second at the 50 Hz step), with a light vibration each step, and counts as scraped at 0.3. Its sound
/// starts at the press. The first bed shows <see cref="ScrappingIndication"/> until it is half gone
/// (<see cref="oneTime"/>); every bed's <see cref="NailIndication"/> wakes when the scraper comes and its
/// mark goes when the bed is bare. Awake: the latest wins.
/// </summary>
public sealed class NailscrapperController_FootASMR() : NailScraper(Settings)
{
    public const float AwayX = 10f, FadePerSecond = 2.5f, DoneAt = 0.3f, HintUntil = 0.5f;
    public static Vector3 Home => new(0, -2.36f, 0);
    /// <summary>Where the rub hint shows over the bed being scraped.</summary>
    public static Vector3 HintAbove => new(0, 0.75f, 0);

    private static NailScraperSettings Settings => new(Home, AwayX, new ContactFade(FadePerSecond, DoneAt), SidePan.Never,
        RespectsSettings: true, SoundAtPress: true, VibrateEachStep: true);

    public static NailscrapperController_FootASMR? Instance;

    /// <summary>The rub hint over the first bed, shown while <see cref="oneTime"/> is set.</summary>
    public GameObject? ScrappingIndication;
    public bool oneTime = true;

    // The foot's names for the scraper's sound, hint and effects.
    public AudioSource? NailScrapperSound { get => nailScrappingSound; set => nailScrappingSound = value; }
    public GameObject? ScrapperToNailIndication { get => scrapperDragIndication; set => scrapperDragIndication = value; }
    public GameObject? currentSparkle { get => currentParticles; set => currentParticles = value; }
    public Prefab? Sparkle => Scene.Particles.Sparkles;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        base.Start();
        if (!ThirdLayer.IsLive()) return;
        foreach (var bed in ThirdLayer.transform.Children)
            if (bed.gameObject.GetComponent<NailIndication>() is { } mark) mark.enabled = true;
    }

    protected override void OnScrapeStep(GameObject bed, float alpha)
    {
        if (oneTime && ScrappingIndication.IsLive())
        {
            ScrappingIndication.transform.position = bed.transform.position + HintAbove;
            ScrappingIndication.SetActive(true);
        }
        if (alpha > HintUntil) return;
        oneTime = false;
        ScrappingIndication.HideHint();
    }

    protected override void OnBedDone(GameObject bed) => bed.GetComponent<NailIndication>()?.NailIndicationImage.HideHint();
}
