using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering.Effects;

namespace TouchCare.Game.Foot.Pimples;

/// <summary>
/// The foot's needle, on the shared needle with the foot's turns: it rests while the settings panel is
/// open, can be taken only once it has slid in, pricks pimples tagged "Pimples" (or, on a swollen finger,
/// "SwellFinger"), sounds at the hit, and makes the pinch hint once, under the first pimple, at (0.3, 0).
/// The number of pimples is counted from those the level shows (a set of another size cannot leave the
/// needle waiting). Awake: the latest wins.
/// </summary>
public sealed class NeedleController_FootASMR : PimpleNeedle
{
    public static NeedleController_FootASMR? Instance;
    public static Vector3 PinchHintPlace => new(0.3f, 0, 0);

    public GameObject? pimples;
    public bool SwellFinger;
    public GameObject? SwellPimple, Bandage;
    public bool canShowAd;
    public AudioSource? pimpleHitSound;
    /// <summary>The pinch hint's template; the live copy is the pinch's <see cref="Pinch_FootASMR.Pinch"/>.</summary>
    public Prefab? PinchIndication;
    public bool OneTime;

    public GameObject? HandIndication { get => dragIndication; set => dragIndication = value; }

    protected override string TargetTag => SwellFinger ? FootPimpleIds.SwellFingerTag : FootPimpleIds.PimpleTag;
    protected override string PrickState => FootPimpleIds.PrickState;
    protected override float ExitX => -10f;
    protected override PimplePinch? Pinch => Pinch_FootASMR.Instance.IsLive() ? Pinch_FootASMR.Instance : null;
    protected override bool RespectsSettingsPanel => true;
    protected override bool DragsAfterSlideIn => true;
    protected override bool PinchHintEachSqueeze => false;
    protected override bool PusAtArming => false;

    protected override void Awake() => Instance = this;

    private GameObject? Set => SwellFinger ? GameManager_FootASMR.Instance?.SwollenFinger : pimples;

    protected override void OnStart()
    {
        OneTime = true;
        pimples = GameManager_FootASMR.Instance?.Pimples;
        if (pimples.IsLive())
            foreach (var child in pimples.transform.Children)
                if (child.gameObject.GetComponent<Shine>() is { } shine) shine.enabled = true;
        PimpleTotalCount = Math.Max(1, Targets().Count());
    }

    protected override IEnumerable<GameObject> Targets() =>
        Open(Set).Where(p => p.CompareTag(TargetTag));

    protected override void OnHit()
    {
        pimpleHitSound?.Play();
        Vibrate();
    }

    protected override void OnPinchEnabled()
    {
        if (!OneTime || !currentPimple.IsLive() || PinchIndication is null) return;
        Log.Info("Show Pinch Indication");
        OneTime = false;
        var copy = PinchIndication.Instantiate(currentPimple.transform, false);
        copy.SetActive(true);
        copy.transform.localPosition = PinchHintPlace;
        // At its own size on the screen, not at the pimple's.
        if (currentPimple.transform.lossyScale.X is var size and > 0) copy.transform.localScale = Vector3.One / size;
        // The squeeze hides the live copy, never the template.
        pinchIndication = copy;
        if (Pinch_FootASMR.Instance.IsLive()) Pinch_FootASMR.Instance.Pinch = copy;
    }
}
