using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The foot's shower (see <see cref="ShowerWash"/>): it counts only once the soap has left, every bubble of the
/// foam makes its total, and each washed bubble takes 1 / total off the dirt (<see cref="FadeThresholdValue"/>),
/// so the dirt is gone at the last one and never divided by nothing. The dirt is the registry's
/// <see cref="GameManager_FootASMR.Dirt"/>, or the mud patches' picture on the back of the foot
/// (<see cref="BackFoot"/>). The last bubble asks for the advert before the shower leaves.
/// </summary>
public sealed class ShowerController_FootASMR : ShowerWash
{
    public DirtController_Foot? _dirtControllerFoot;
    public GameObject? bubbles;
    public float FadeThresholdValue;
    public bool BackFoot;
    public AudioSource? BubbleDrop;

    protected override SoapAndShower? Soap => _dirtControllerFoot;
    protected override bool OwnFeedback => true;

    protected override SpriteRenderer? FindDirt()
    {
        var r = this.Care().RegistryAs<GameManager_FootASMR>();
        return BackFoot ? r?.DirtPatches?.GetComponent<SpriteRenderer>() : r?.Dirt;
    }

    protected override void Start()
    {
        base.Start();
        bubbles ??= _dirtControllerFoot?.Bubbles;
        FadeThresholdValue = 1f / Math.Max(1, bubbleCountTotal);
    }

    protected override float DirtPerBubble(WashSettings settings) => FadeThresholdValue;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var before = bubbleCount;
        base.OnTriggerEnter2D(other);
        if (bubbleCount == before) return;
        _dirtControllerFoot?.InfinityIndication?.SetActive(false);
        if (bubbleCount == bubbleCountTotal) ActivityDirector.Current?.ShowInterstatialAd();
    }
}
