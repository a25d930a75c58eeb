using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Dirt.DirtIds;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The shower's washing, for either side of the hand: each foam bubble that the water reaches fades
/// and drops away, and the dirt fades a little; when every bubble is washed the dirt goes, the shower
/// leaves and the activity ends. The shower counts only once the soap has left, and each bubble once.
/// Start: the dirt is the side's registry picture and the total is every bubble there is.
/// </summary>
public abstract class ShowerRinse : Behaviour
{
    public DirtController_Hand? dirtControllerHand;
    public SpriteRenderer? Dirt;
    public int bubbleCount;
    public int bubbleCountTotal;
    public float fadeEndValue = 1f;

    /// <summary>The side's dirt picture in the registry.</summary>
    protected abstract SpriteRenderer? SideDirt(GameManager_HandASMR registry);

    /// <summary>Whether a washed bubble buzzes and plays the shower's own sound (the back does).</summary>
    protected abstract bool OwnFeedback { get; }

    protected ShowerRinse(int declaredTotal = 0) => bubbleCountTotal = declaredTotal;

    protected override void Start()
    {
        if (GameManager_HandASMR.Instance is { } registry) Dirt = SideDirt(registry);
        // Every bubble there is makes the total (over any declared one), so foam of another size still ends.
        if (dirtControllerHand?.Bubbles is { } bubbles) bubbleCountTotal = bubbles.transform.childCount;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (dirtControllerHand is not { soapDeactivate: true } || bubbleCount >= bubbleCountTotal) return;
        if (!other.gameObject.CompareTag(BubbleTag)) return;
        var own = GetComponent<AudioSource>();
        if (OwnFeedback)
        {
            VibrationManager.instance?.VibrateLight();
            if (own is { isPlaying: false }) own.Play();
        }
        other.GetComponent<SpriteRenderer>()?.DoFade(0f, WashSeconds).SetEase(Ease.Linear);
        other.enabled = false;
        other.gameObject.AddComponent<Rigidbody2D>();
        fadeEndValue -= DirtPerBubble;
        Dirt?.DoFade(fadeEndValue, DirtFadeSeconds);
        bubbleCount++;
        if (bubbleCount == bubbleCountTotal) Washed(own);
    }

    private void Washed(AudioSource? own)
    {
        if (OwnFeedback) own?.Stop();
        var soap = dirtControllerHand!;
        soap.showerSound?.Stop();
        if (Dirt is not null)
        {
            Tweens.Kill(Dirt);
            // Clear as well as off: the hand stays clean if the director shows its objects again.
            Dirt.color = Dirt.color with { a = 0 };
            Dirt.gameObject.SetActive(false);
        }
        soap.particlesMethod();
        soap.selectedObjectMethod(null);
        soap.DragObjectMethod(null);
        transform.DoLocalMove(Away, LeaveSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(ExitActivity);
    }

    public void ExitActivity() => ActivityController_HandASMR.Instance?.EndActivity();
}
