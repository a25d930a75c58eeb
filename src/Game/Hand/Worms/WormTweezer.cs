using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// What the worm tweezers share over the pick-to-tray tool, each class keeping its own names: the worms
/// are the children of a hand object from the registry; a worm is caught by the tips (<see cref="WormKit.TipLocal"/>),
/// pulled out by the catch state, lifted, laid in a free place on the tray by the drop state, and the last
/// one sends the tool away while the tray brings the next tool.
/// </summary>
public abstract class WormTweezer : PickToTray
{
    public List<Sprite> wormPlucked = new();
    public GameObject? tweezerDragIndication;

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public GameObject? Worms { get => Targets; set => Targets = value; }
    public Animator? TweezerAnimatior { get => PickAnimator; set => PickAnimator = value; }
    public GameObject? CurrentWorm { get => Carried; set => Carried = value; }
    public Vector3 position { get => CaughtAt; set => CaughtAt = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int wormCounter { get => Picked; set => Picked = value; }
    public int wormCounterTotal { get => Total; set => Total = value; }

    /// <summary>A worm tweezer resting at <paramref name="rest"/>, taking the worms tagged <paramref name="tag"/> under the registry's <paramref name="worms"/>.</summary>
    protected WormTweezer(Vector3 rest, string tag, Func<GameManager_HandASMR, GameObject?> worms, int nextTool, float trayY, float waitFirst = 0f)
        : this(rest, new PickSettings(tag, WormKit.TipBoxSize, WormKit.TipLocal, WormIds.CatchState, WormIds.DropState, nextTool, trayY) { WaitFirst = waitFirst }, worms) { }

    /// <summary>A worm tweezer with its own tips and leaving (the growth's).</summary>
    protected WormTweezer(Vector3 rest, PickSettings pick, Func<GameManager_HandASMR, GameObject?> worms) : base(rest, pick) =>
        TargetsFrom = () => GameManager_HandASMR.Instance is { } r ? worms(r) : null;

    /// <summary>The tray's height while this tool works.</summary>
    protected float TrayY => Pick.TrayY;

    protected override GameObject? TargetHint => tweezerDragIndication;

    protected override void Caught(GameObject worm) => PluckedLook(worm);

    /// <summary>
    /// A worm in its dish lies still at its drawn size: its wriggle squeezes it from its top (where the tips
    /// held it), which would swing its middle off the dish.
    /// </summary>
    protected override void Lay(GameObject worm, GameObject slot)
    {
        if (worm.GetComponent<Animator>() is { } wriggle)
        {
            wriggle.enabled = false;
            worm.transform.localScale = Vector3.One;
        }
        base.Lay(worm, slot);
    }

    /// <summary>The worm takes one of the pulled-out pictures, drawn at random.</summary>
    protected void PluckedLook(GameObject worm)
    {
        if (wormPlucked.Count > 0 && worm.GetComponent<SpriteRenderer>() is { } r)
            r.sprite = wormPlucked[Rand.Range(0, wormPlucked.Count)];
    }
}
