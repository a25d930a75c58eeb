using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering.Effects;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The needle of the pimples on the back of the hand (or the palm's pimple collection): the prick
/// sounds and buzzes, the needle leaves to the left, and every pimple shines until it is done.
/// Awake: the first live needle wins.
/// </summary>
public sealed class NeedleController_HandASMR : PimpleNeedle
{
    public static NeedleController_HandASMR? Instance;
    public AudioSource? hitSound;

    protected override string TargetTag => NeedleIds.BackPimpleTag;
    protected override string PrickState => NeedleIds.BackPrick;
    protected override float ExitX => -10f;
    protected override PimplePinch? Pinch => Pinch_HandASMR.Instance.IsLive() ? Pinch_HandASMR.Instance : null;

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        var registry = GameManager_HandASMR.Instance;
        // The total is counted from the pimples the level shows, so a set of another size cannot leave
        // the needle waiting for a pimple that is not there.
        PimpleTotalCount = Parents(registry).Sum(p => p.transform.childCount);
        foreach (var parent in new[] { registry?.Pimples, registry?.FrontHandPimplecollection })
        {
            if (!parent.IsLive()) continue;
            foreach (var child in parent.transform.Children)
                if (child.gameObject.GetComponent<Shine>() is { } shine) shine.enabled = true;
        }
    }

    private static IEnumerable<GameObject> Parents(GameManager_HandASMR? registry) =>
        new[] { registry?.Pimples, registry?.FrontHandPimplecollection }.Where(p => p.IsLive() && p.activeInHierarchy)!;

    protected override IEnumerable<GameObject> Targets() => Parents(GameManager_HandASMR.Instance).SelectMany(Open);

    protected override void OnPrick()
    {
        hitSound?.Play();
        Vibrate();
    }

    protected override void OnPinchEnabled() => Log.Info("PinchEnable");

    protected override void LogTouchDetection(bool value) => Log.Info(value.ToString());
}
