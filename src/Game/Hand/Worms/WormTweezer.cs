using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// What the worm tweezers share, each class keeping its own names: the worms are the children of a
/// hand object from the registry (their number, read at start, is the total); a worm is caught by the
/// tweezer's tips, pulled out by the catch state, lifted, carried to a free place on the tray and laid
/// there by the drop state; the last drop sends the tool away and the tray brings the next tool.
/// Hints show at every step, aimed at the next worm or the next free place, from where the tips are.
/// Call order per worm: contact → <see cref="OnCaught"/> (catch state) → its event: collect and lift →
/// <see cref="DragTool.DragActive"/> → tray contact → <see cref="OnTray"/> (drop state) → its event: drop.
/// </summary>
public abstract class WormTweezer : DragTool
{
    public List<Sprite> wormPlucked = new();
    public GameObject? Tweezer;
    public GameObject? Worms;
    public Animator? TweezerAnimatior;
    public GameObject? CurrentWorm;
    public Vector3 position;
    public GameObject? currentColider;
    public int wormCounter;
    public int wormCounterTotal;
    public GameObject? tweezerDragIndication;

    /// <summary>Set when the tool has started to leave (last worm, or a Done press): it takes nothing more.</summary>
    protected bool leaving;

    protected WormTweezer(Vector3 rest) : base(rest) { }

    /// <summary>The registry object whose children are this tweezer's worms.</summary>
    protected abstract GameObject? TargetsOf(GameManager_HandASMR registry);
    protected abstract string TargetTag { get; }
    /// <summary>The tray hint of this tweezer.</summary>
    protected abstract GameObject? TrayHint { get; }
    /// <summary>The tray's height while this tool works.</summary>
    protected abstract float TrayY { get; }

    /// <summary>The last worm lies on the tray: the tool leaves and the tray brings the next one.</summary>
    protected abstract void LastDrop();

    protected override bool IsTarget(Collider2D other) => other.gameObject.CompareTag(TargetTag);

    /// <summary>The fields every worm tweezer takes when it starts (its worms and its own parts).</summary>
    protected void TakeParts()
    {
        Worms = TargetsOf(GameManager_HandASMR.Instance!);
        // The total is what the hand holds, so a level with more or fewer worms never leaves the tool waiting.
        wormCounterTotal = Worms.IsLive() ? Worms!.transform.childCount : 0;
        DragObject = Tweezer;
        TweezerAnimatior = Tweezer?.GetComponentInChildren<Animator>();
        particles = Tweezerparticles;
        DragObjectCollider = Tweezer?.GetComponent<BoxCollider2D>();
    }

    /// <summary>Only the tips touch: the drag box shrinks to them and reports contacts.</summary>
    protected void ArmTips()
    {
        if (DragObjectCollider is not { } box) return;
        box.size = WormKit.TipBoxSize;
        box.offset = new Vector2(WormKit.TipLocal.X, WormKit.TipLocal.Y);
        box.isTrigger = true;
    }

    protected override void Update()
    {
        if (leaving) return;
        base.Update();
    }

    protected override void OnCaught(Collider2D target)
    {
        HideHint(tweezerDragIndication);
        wormCounter++;
        position = Tweezer!.transform.localPosition;
        CurrentWorm = target.gameObject;
        Caught(CurrentWorm);
        PlayFromStart(TweezerAnimatior, WormIds.CatchState);
    }

    /// <summary>What the tweezer does to the worm it caught, before the catch state plays.</summary>
    protected virtual void Caught(GameObject worm) => PluckedLook(worm);

    /// <summary>The worm takes one of the pulled-out pictures, drawn at random.</summary>
    protected void PluckedLook(GameObject worm)
    {
        if (wormPlucked.Count > 0 && worm.GetComponent<SpriteRenderer>() is { } r)
            r.sprite = wormPlucked[Rand.Range(0, wormPlucked.Count)];
    }

    /// <summary>The worm rides the tool now: it sorts with the tools.</summary>
    protected static void RidesTheTool(GameObject worm, int order = 2)
    {
        if (worm.GetComponent<SpriteRenderer>() is not { } r) return;
        r.sortingLayerName = SortingLayerNames.Tool;
        r.sortingOrder = order;
        r.maskInteraction = SpriteMaskInteraction.None;
    }

    /// <summary>The pulled worm hangs from the tips.</summary>
    protected void Attach(GameObject worm)
    {
        worm.transform.SetParent(Tweezer!.transform, true);
        worm.transform.localPosition = WormKit.TipLocal;
        worm.transform.localRotation = 0;
        RidesTheTool(worm);
    }

    /// <summary>The collect of the back and front tweezers: the worm to the tips, feedback, and a lift of 1 up and 0.2 across.</summary>
    protected void CollectAndLift(AudioSource? sound)
    {
        Feedback(sound);
        if (CurrentWorm.IsLive()) Attach(CurrentWorm!);
        Tweezer!.transform.DoLocalMove(new Vector3(position.X + 0.2f, position.Y + 1f, 0), 1f, replace: true)
            .SetEase(Ease.Linear).OnComplete(DragActive);
    }

    public override void DragActive()
    {
        if (leaving) return;
        canDrag = true;
        ShowTrayHint();
    }

    protected override void OnTray(GameObject slot)
    {
        currentColider = slot;
        PlayFromStart(TweezerAnimatior, WormIds.DropState);
    }

    /// <summary>The drop: the worm lies in its place; the last one sends the tool away.</summary>
    protected void LayDown()
    {
        HideHint(TrayHint);
        if (CurrentWorm.IsLive() && currentColider.IsLive())
        {
            CurrentWorm!.transform.SetParent(currentColider!.transform, false);
            CurrentWorm.transform.localPosition = Vector3.Zero;
            CurrentWorm.transform.localRotation = 0;
        }
        CurrentWorm = null;
        if (wormCounter >= wormCounterTotal)
        {
            leaving = true;
            LastDrop();
            return;
        }
        AfterDrop();
        canDrag = true;
        canTrigger = true;
        ShowDragHint();
    }

    /// <summary>A drop with worms left, before the tool may hunt again.</summary>
    protected virtual void AfterDrop() { }

    /// <summary>The tips in the world, where the hints start.</summary>
    protected Vector3 Tips => Tweezer.IsLive() ? Tweezer!.transform.TransformPoint(WormKit.TipLocal) : Vector3.Zero;

    /// <summary>The next worm still on the hand, if any.</summary>
    protected virtual GameObject? NextWorm()
    {
        if (!Worms.IsLive()) return null;
        foreach (var w in Worms!.transform.Children)
            if (IsOpenWorm(w.gameObject)) return w.gameObject;
        return null;
    }

    /// <summary>A worm still to take: shown, this tweezer's tag, its box on.</summary>
    protected bool IsOpenWorm(GameObject w) =>
        w.activeInHierarchy && w.CompareTag(TargetTag) && w.GetComponent<Collider2D>() is { enabled: true };

    /// <summary>The drag hint: from the tips to the next worm.</summary>
    protected void ShowDragHint()
    {
        if (HandHint.Of(tweezerDragIndication) is { } h && NextWorm() is { } w) h.Show(Tips, w.transform.position);
    }

    /// <summary>The tray hint: from the tips (holding the worm) to the next free place.</summary>
    protected void ShowTrayHint()
    {
        if (HandHint.Of(TrayHint) is { } h && FreeTraySlot() is { } s) h.Show(Tips, s.transform.position);
    }
}
