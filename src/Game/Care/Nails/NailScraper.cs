using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// The nail scraper, written once for every scene's nails, enabled when the tweezer is done. The player
/// rubs it over the nail beds: a bed fades for as long as the scraper stays on it, moving or not
/// (<see cref="ContactFade"/>, a quarter of its alpha per second), and sparkles when it is gone. The
/// scraping motion plays only while the finger moves. After the last bed the scraper leaves to
/// <paramref name="awayX"/> and the artificial nails come. It rests at <paramref name="home"/>. A scene
/// with its own rub rate or its own "done" alpha passes its <paramref name="fade"/>.
/// </summary>
public abstract class NailScraper(Vector3 home, float awayX, ContactFade? fade = null) : DragTool
{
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

    private readonly ContactFade _fade = fade ?? new();
    private readonly LiftedHint _hint = new();
    private readonly SidePan _pan = new(0f);
    private int _touching;

    protected override void Start()
    {
        DragObject = Scrapper;
        defaultPos = home;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        Scrapper!.transform.DoLocalMove(home, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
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

    protected override void Update()
    {
        if (!canDrag) return;
        DragStep();
        if (selectedObject.IsLive()) _pan.Follow(selectedObject.transform.position.X);
        if (Input.GetMouseButton(0) && selectedObject.IsLive())
        {
            var moved = Input.GetAxis("Mouse X") != 0 || Input.GetAxis("Mouse Y") != 0;
            if (moved && DragObjectCollider is not null) DragObjectCollider.enabled = true;
            if (ScrapperAnimator is not null) ScrapperAnimator.speed = moved ? 1 : 0;
        }
        _hint.Tick();
    }

    protected override void Release()
    {
        ScrappingParticles?.Stop();
        Scrapper!.transform.DoLocalMove(home, ReleaseSeconds, replace: true).SetEase(Ease.OutBack);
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
        if (nailScrappingSound is { isPlaying: false }) nailScrappingSound.Play();
        if (ScrappingParticles is { isPlaying: false }) ScrappingParticles.Play();
        if (!_fade.Step(bed, GameTime.fixedDeltaTime)) return;
        if (currentParticles.IsLive()) Destroy(currentParticles);
        if (Scene.Particles.Sparkles is { } sparkles)
            currentParticles = sparkles.Instantiate(other.transform, false);
        nailScrappingDone?.Play();
        if (other.gameObject.GetComponent<ShineEffect>() is { } shine) shine.enabled = false;
        other.enabled = false;
        NailCounter++;
        if (NailCounter != Totalnails) return;
        selectedObject = null;
        canDrag = false;
        // A lift just before the last bed was done may have shown the rub hint already: it goes with the scraper.
        _hint.Cancel();
        scrapperDragIndication.HideHint();
        if (ScrapperAnimator is not null) ScrapperAnimator.enabled = false;
        Scrapper!.transform.DoLocalMoveX(awayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(NailsPlace);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(NailToolIds.NailTag)) return;
        nailScrappingSound?.Stop();
        _touching = Math.Max(0, _touching - 1);
        if (canDrag && _touching == 0 && !selectedObject.IsLive()) RequestHint();
    }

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
        var rest = Scrapper!.transform.parent is { } p ? p.TransformPoint(home) : home;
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
