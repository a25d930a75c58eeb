using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A scene's nail-scraper numbers: its rest place, its away x, its rub (<see cref="ContactFade"/>; a
/// quarter of the alpha a second unless told) and the camera's side-pan threshold. The rest are the ways
/// a scene's scraper may differ, off by default: it rests while the settings panel is open
/// (<paramref name="RespectsSettings"/>), its sound starts at the press and runs while the finger moves
/// instead of while it touches a bed (<paramref name="SoundAtPress"/>), and every step on a bed gives a
/// light vibration (<paramref name="VibrateEachStep"/>).
/// </summary>
public sealed record NailScraperSettings(Vector3 Home, float AwayX, ContactFade? Fade = null, float PanThreshold = 0f,
    bool RespectsSettings = false, bool SoundAtPress = false, bool VibrateEachStep = false);

/// <summary>
/// The nail scraper, written once for every scene's nails, enabled when the tweezer is done. The player
/// rubs it over the nail beds: a bed fades for as long as the scraper stays on it, moving or not
/// (<see cref="ContactFade"/>, a quarter of its alpha per second), and sparkles when it is gone. The
/// scraping motion plays only while the finger moves. After the last bed the scraper leaves and the
/// artificial nails come. A scene's own steps on a bed and at its end come through
/// <see cref="OnScrapeStep"/> and <see cref="OnBedDone"/>.
/// </summary>
public abstract class NailScraper(NailScraperSettings settings) : DragTool
{
    /// <summary>A scraper resting at <paramref name="home"/> and leaving to <paramref name="awayX"/>, in every other way the default.</summary>
    protected NailScraper(Vector3 home, float awayX, ContactFade? fade = null) : this(new NailScraperSettings(home, awayX, fade)) { }

    public GameObject? Scrapper;
    public GameObject? NailsToPlace;
    public GameObject? ThirdLayer;
    public ParticleSystem? ScrappingParticles;
    public Animator? ScrapperAnimator;
    public float fadeValue;
    public int NailCounter;
    public int Totalnails = 5;
    public GameObject? scrapperDragIndication, nailSwipeIndication;
    public AudioSource? nailScrappingSound, nailScrappingDone;
    public GameObject? currentParticles;

    private readonly ContactFade _fade = settings.Fade ?? new();
    private readonly LiftedHint _hint = new();
    private readonly SidePan _pan = new(settings.PanThreshold);
    private Vector3 Home => settings.Home;
    private int _touching;

    protected override void Start()
    {
        DragObject = Scrapper;
        defaultPos = Home;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        Scrapper!.transform.DoLocalMove(Home, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            RequestHint();
            ScrappingParticles?.gameObject.SetActive(true);
            canDrag = true;
        });
        ScrapperAnimator = Scrapper.GetComponent<Animator>();
        if (ScrapperAnimator is not null) ScrapperAnimator.speed = 0;
        if (ThirdLayer.IsLive())
            foreach (var bed in ThirdLayer.transform.Children)
                if (bed.gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    protected override bool RespectsSettingsPanel => settings.RespectsSettings;

    protected override void Update()
    {
        if (RespectsSettingsPanel && SettingPanel.settingOpen) return;
        if (!canDrag) return;
        DragStep();
        if (selectedObject.IsLive()) _pan.Follow(selectedObject.transform.position.X);
        if (Input.GetMouseButton(0) && selectedObject.IsLive())
        {
            var moved = Input.GetAxis("Mouse X") != 0 || Input.GetAxis("Mouse Y") != 0;
            if (moved && DragObjectCollider is not null) DragObjectCollider.enabled = true;
            if (ScrapperAnimator is not null) ScrapperAnimator.speed = moved ? 1 : 0;
            if (moved && settings.SoundAtPress) KeepSound();
        }
        _hint.Tick();
    }

    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        if (settings.SoundAtPress) KeepSound();
    }

    private void KeepSound()
    {
        if (nailScrappingSound is { isPlaying: false }) nailScrappingSound.Play();
    }

    protected override void Release()
    {
        if (settings.SoundAtPress) nailScrappingSound?.Stop();
        ScrappingParticles?.Stop();
        Scrapper!.transform.DoLocalMove(Home, ReleaseSeconds, replace: true).SetEase(Ease.OutBack);
        selectedObject = null;
        if (ScrapperAnimator is not null) ScrapperAnimator.speed = 0;
        RequestHint();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(NailToolIds.NailTag)) return;
        _touching++;
        _hint.Cancel();
        scrapperDragIndication.HideHint();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(NailToolIds.NailTag) || other.gameObject.GetComponent<SpriteRenderer>() is not { } bed) return;
        if (!settings.SoundAtPress) KeepSound();
        if (ScrappingParticles is { isPlaying: false }) ScrappingParticles.Play();
        if (settings.VibrateEachStep) VibrationManager.instance?.VibrateLight();
        OnScrapeStep(other.gameObject, bed.color.a);
        if (!_fade.Step(bed, GameTime.fixedDeltaTime)) return;
        OnBedDone(other.gameObject);
        if (currentParticles.IsLive()) Destroy(currentParticles);
        if (Scene.Particles.Sparkles is { } sparkles)
            currentParticles = sparkles.Instantiate(other.transform, false);
        nailScrappingDone?.Play();
        if (other.gameObject.GetComponent<ShineEffect>() is { } shine) shine.enabled = false;
        other.enabled = false;
        NailCounter++;
        // A rub hint shown while the scraper still slid home over this bed points at a bare bed now.
        scrapperDragIndication.HideHint();
        if (NailCounter != Totalnails)
        {
            if (!selectedObject.IsLive()) RequestHint();
            return;
        }
        nailScrappingSound?.Stop();
        selectedObject = null;
        canDrag = false;
        // A lift just before the last bed was done may have shown the rub hint already: it goes with the scraper.
        _hint.Cancel();
        scrapperDragIndication.HideHint();
        if (ScrapperAnimator is not null) ScrapperAnimator.enabled = false;
        Scrapper!.transform.DoLocalMoveX(settings.AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(NailsPlace);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(NailToolIds.NailTag)) return;
        nailScrappingSound?.Stop();
        _touching = Math.Max(0, _touching - 1);
        if (canDrag && _touching == 0 && !selectedObject.IsLive()) RequestHint();
    }

    /// <summary>One physics step of the scraper on <paramref name="bed"/>, whose alpha was <paramref name="alpha"/> before the step's fade.</summary>
    protected virtual void OnScrapeStep(GameObject bed, float alpha) { }

    /// <summary><paramref name="bed"/> is scraped bare (it counts now).</summary>
    protected virtual void OnBedDone(GameObject bed) { }

    public void NailsPlace()
    {
        _pan.Home();
        NailsToPlace?.SetActive(true);
        NailHints.Show(nailSwipeIndication);
    }

    public void EnableDrag() => canDrag = true;

    /// <summary>The rub hint, once the finger is up: from the scraper at rest onto the next bed still there.</summary>
    private void RequestHint()
    {
        if (NextBed() is not { } bed) return;
        var rest = Scrapper!.transform.parent is { } p ? p.TransformPoint(Home) : Home;
        _hint.Request(scrapperDragIndication, () => HandHintAim.PivotDrag(Scrapper, rest, bed.transform.position));
    }

    private GameObject? NextBed()
    {
        if (!ThirdLayer.IsLive()) return null;
        foreach (var bed in ThirdLayer.transform.Children)
            if (bed.gameObject.GetComponent<BoxCollider2D>() is { enabled: true }) return bed.gameObject;
        return null;
    }
}
