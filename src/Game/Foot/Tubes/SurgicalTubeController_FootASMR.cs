using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The opened stitches tube carried over the cream patches (see <see cref="DragTool"/>; it rests while the
/// settings panel is open). First frame: the patches show, the tube gets a body of its own, rests at (0, 1.5)
/// and turns to z −80 in 1 s, then the drag hint shows. Each patch the tube meets fills in 1 s (its box goes
/// off, so it counts once); the last one turns the tube back and sends it home and then away, after which the
/// bandage and the tissue show, or, in a template with neither, the activity ends. The total is every patch
/// under <see cref="Cream"/>.
/// </summary>
public sealed class SurgicalTubeController_FootASMR : DragTool
{
    public GameObject? Tube;
    public GameObject? Tubeparticles;
    public GameObject? Cream;
    /// <summary>The bandage that follows the cream (its own family's behaviour), when the template has one.</summary>
    public Behaviour? bandage;
    public GameObject? Tissue;
    public int creamPatchCount, creamPatchCountTotal;
    public GameObject? DragIndication;
    public AudioSource? CreamPatch;
    /// <summary>The hint over the patches still to fill, shown once the drag hint has led the tube there (or after a release).</summary>
    public GameObject? spreadIndication;

    private bool _done;

    public SurgicalTubeController_FootASMR() : base(FootTubeIds.StitchesRest) { }

    protected override bool RespectsSettingsPanel => true;

    protected override void Start()
    {
        Cream?.SetActive(true);
        creamPatchCountTotal = Patches().Count();
        if (creamPatchCountTotal == 0) Log.Warning($"{name}: no cream patches under {Cream?.name}; the cream cannot be finished");
        if (Tube is not null && Tube.GetComponent<Rigidbody2D>() is null)
            Tube.AddComponent<Rigidbody2D>(b => { b.freezeRotation = true; b.gravityScale = 0; });
        DragObject = Tube;
        particles = Tubeparticles;
        defaultPos = FootTubeIds.StitchesRest;
        DragObjectCollider = Tube?.GetComponent<BoxCollider2D>();
        transform.DoLocalRotate(new Vector3(0, 0, FootTubeIds.StitchesTurn), FootTubeIds.MoveSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (_done) return;
            ShowHint(DragIndication);
            canDrag = true;
        });
    }

    private IEnumerable<GameObject> Patches() =>
        Cream is null ? [] : Cream.transform.Children.Select(c => c.gameObject).Where(g => g.CompareTag(FootTubeIds.CreamPatchTag));

    protected override void Release()
    {
        base.Release();
        // Let go with patches left: the hand leads from the tube at home to the next patch again.
        if (!_done && Patches().FirstOrDefault(p => p.GetComponent<BoxCollider2D>() is { enabled: true }) is { } next && DragObject.IsLive())
        {
            HideHint(spreadIndication);
            DragIndication.ShowAlong(HomeWorld(), CreamHints.Past(HomeWorld(), next.transform.position - NozzleFromTube));
        }
    }

    /// <summary>Where the tube's picture is at home, in the world.</summary>
    private Vector3 HomeWorld() => DragObject!.transform.parent is { } p ? p.TransformPoint(defaultPos) : defaultPos;

    /// <summary>The tube's nozzle seen from its centre in the working pose (the hint leads the tube so that the nozzle meets a patch).</summary>
    public Vector3 NozzleFromTube;

    public override void OnToolContact(Collider2D other)
    {
        if (_done || !other.gameObject.CompareTag(FootTubeIds.CreamPatchTag)) return;
        HideHint(DragIndication);
        Feedback(CreamPatch);
        creamPatchCount++;
        other.enabled = false;
        other.GetComponent<SpriteRenderer>()?.DoFade(1f, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
        if (creamPatchCount < creamPatchCountTotal)
        {
            if (spreadIndication.IsLive() && !spreadIndication.activeSelf) spreadIndication.SetActive(true);
            return;
        }
        _done = true;
        canDrag = false;
        HideHint(spreadIndication);
        if (particles.IsLive()) particles.SetActive(false);
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        if (Tube is null) { MoveAway(); return; }
        Tweens.Kill(Tube.transform);
        Tube.transform.DoLocalRotate(Vector3.Zero, FootTubeIds.MoveSeconds).SetEase(Ease.Linear);
        Tube.transform.DoLocalMove(FootTubeIds.StitchesRest, FootTubeIds.MoveSeconds).SetEase(Ease.OutBack).OnComplete(MoveAway);
    }

    /// <summary>The tube goes off to the right after a short wait; then the bandage and the tissue come, or the activity ends.</summary>
    public void MoveAway()
    {
        if (Tube is null) { Next(); return; }
        Tube.transform.DoLocalMoveX(FootTubeIds.StitchesTubeAwayX, FootTubeIds.MoveSeconds).SetDelay(0.5f).SetEase(Ease.OutBack).OnComplete(Next);
    }

    private void Next()
    {
        if (bandage is null && Tissue is null)
        {
            ActivityDirector.Current?.EndActivity();
            return;
        }
        bandage?.gameObject.SetActive(true);
        Tissue?.SetActive(true);
    }
}
