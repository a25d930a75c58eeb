using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Dirt.DirtIds;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The soap, and after it the shower, carried by any press on the screen (it rests while the settings
/// panel is open). The soap shows each hidden foam bubble it passes; once all but
/// <see cref="SoapLeavesShortBy"/> show, the soap leaves and the shower comes in to be carried the same
/// way (<see cref="ShowerController_Hand"/> counts what it washes). The soap phase ends once: later
/// bubble contacts of the soap are ignored, so no bubble the shower already took is armed again.
/// Awake: the latest soap wins.
/// </summary>
public sealed class DirtController_Hand : DragTool
{
    public static DirtController_Hand? instance;

    public GameObject? Soap;
    public GameObject? Shower;
    public GameObject? Soapparticles, Showerparticles;
    public GameObject? Bubbles;
    public int _BubblesParentCounter;
    /// <summary>The bubbles there are, counted from <see cref="Bubbles"/> when the soap starts.</summary>
    public int _BubblesParentChildCount;
    public bool soapDeactivate;
    public AudioSource? bubblePop, soapLoop, showerSound;
    /// <summary>Rubbing hints: the soap's, then the shower's.</summary>
    public HandHint? soapIndication, showerIndication;

    private bool _showerIn, _washed;

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake()
    {
        instance = this;
        // There is no drag flag: the soap can be carried from the start.
        canDrag = true;
    }

    protected override void Start()
    {
        DragObject = Soap;
        particles = Soapparticles;
        defaultPos = SoapRest;
        DragObjectCollider = Soap?.GetComponent<BoxCollider2D>();
        // Every bubble there is counts; a scene with fewer bubbles than a fixed number would never end.
        _BubblesParentChildCount = Bubbles?.transform.childCount ?? 0;
        transform.DoLocalMoveX(SoapRest.X, SlideSeconds).SetEase(Ease.OutBack)
            .OnComplete(() => { if (!soapDeactivate) soapIndication?.gameObject.SetActive(true); });
    }

    protected override void Update()
    {
        base.Update();
        // The shower's hint waits for the finger to be lifted: a finger still down from the soap holds nothing.
        if (_showerIn && !_washed && showerIndication is { } hint && !hint.gameObject.activeSelf && !Input.GetMouseButton(0))
            hint.gameObject.SetActive(true);
    }

    private AudioSource? Loop => soapDeactivate ? showerSound : soapLoop;

    protected override void PickUp(Vector3 finger)
    {
        if (DragObject.IsLive()) Tweens.Kill(DragObject!.transform);
        base.PickUp(finger);
        if (Loop is { isPlaying: false } loop) loop.Play();
    }

    protected override void Release()
    {
        base.Release();
        Loop?.Stop();
    }

    /// <summary>A collider entered the soap's trigger.</summary>
    public override void OnToolContact(Collider2D other)
    {
        if (soapDeactivate || !other.gameObject.CompareTag(BubbleTag)) return;
        if (bubblePop is { isPlaying: false }) bubblePop.Play();
        VibrationManager.instance?.VibrateLight();
        other.enabled = false;
        other.GetComponent<SpriteRenderer>()?.DoFade(1f, RevealSeconds).SetEase(Ease.Linear);
        _BubblesParentCounter++;
        if (_BubblesParentCounter >= _BubblesParentChildCount - SoapLeavesShortBy) EndSoapPhase();
    }

    private void EndSoapPhase()
    {
        soapLoop?.Stop();
        soapDeactivate = true;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        DragObject = null;
        soapIndication?.gameObject.SetActive(false);
        transform.DoLocalMove(Away, LeaveSeconds, replace: true).SetEase(Ease.OutBack);
        if (Bubbles.IsLive())
            for (var i = 0; i < Bubbles!.transform.childCount; i++)
                if (Bubbles.transform.GetChild(i).gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        DragObject = Shower;
        Soapparticles?.SetActive(false);
        particles = Showerparticles;
        defaultPos = ShowerRest;
        DragObjectCollider = Shower?.GetComponent<BoxCollider2D>();
        Shower?.transform.DoLocalMoveX(ShowerRest.X, SlideSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() => _showerIn = true);
    }

    public void DragObjectMethod(GameObject? go) => DragObject = go;

    public void selectedObjectMethod(GameObject? go) => selectedObject = go;

    /// <summary>The washing is over: the current particles and the shower's hint go.</summary>
    public void particlesMethod()
    {
        particles?.SetActive(false);
        _washed = true;
        showerIndication?.gameObject.SetActive(false);
    }
}
