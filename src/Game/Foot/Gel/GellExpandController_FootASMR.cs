using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Gel;

/// <summary>
/// The finger that spreads the two gel blobs on the thumb's wound, then wipes them off with a tissue (the
/// behaviour's own object is the finger's trigger, under the pointer while it is held). Every physics step
/// the finger stays on a point's gel, that point's form fades into the next: the first into the second,
/// then the second into the third (point 2's second stage is slow, 0.015 a step against 0.1). When both
/// points have their third form, the tissue comes and each step on a point wipes its gel and the wound
/// by 0.1; the first step after both gels are gone sends the tissue off and ends the activity. Mended: the
/// form lists are checked when it starts, and the wiping waits until both points have finished their
/// second form (a point's stage becomes 2 when it does), in either order. The spreading hint stays until
/// the wiping, and then leads the tissue, so a player who follows it always gets there.
/// </summary>
public sealed class GellExpandController_FootASMR : Behaviour
{
    public const float FirstStep = 0.1f, SecondStepPoint1 = 0.1f, SecondStepPoint2 = 0.015f, WipeStep = 0.1f;
    public const float FadeSeconds = 0.2f, TissueAwayX = 25f;
    /// <summary>A point's stage once its third form is on: the wiping starts when both are here.</summary>
    public const int Spread = 2;
    /// <summary>The rising value counts as full from here (ten steps of 0.1 add up to a hair under 1).</summary>
    private const float Full = 0.9999f;

    public GameObject? Tissue;
    public List<SpriteRenderer> GellFirtForm = new(), GellSecondForm = new(), GellThirdForm = new();
    public float FadeSubValuePoint1 = 1f, FadeSubValuePoint2 = 1f;
    public float FadeAddValuePoint1, FadeAddValuePoint2;
    public int GellCountPoint1, GellCountPoint2;
    public float fadevaluePoint1 = 1f, fadevaluePoint2 = 1f, ThumbwoundfadeValue = 1f;
    public SpriteRenderer? Wound;
    public bool TissueMove;
    public bool canDrag;
    public GameObject? DragIndication;
    public AudioSource? GellExpansionSound, TissueRemovingSound;
    public GameObject? DragObject, particles, Tissueparticles, selectedObject, Tray;
    public Vector3 _offset, defaultPos;
    public BoxCollider2D? DragObjectCollider;

    private BoxCollider2D? _finger;
    private bool _done;

    protected override void Start()
    {
        DragObject = Tissue;
        particles = Tissueparticles;
        DragObjectCollider = Tissue.IsLive() ? Tissue.GetComponent<BoxCollider2D>() : null;
        defaultPos = Vector3.Zero;
        _finger = GetComponent<BoxCollider2D>();
        if (GellFirtForm.Count < 2 || GellSecondForm.Count < 2 || GellThirdForm.Count < 2)
        {
            Log.Error($"{name}: spreading two gels needs two of each form; it has {GellFirtForm.Count}, {GellSecondForm.Count} and {GellThirdForm.Count}");
            enabled = false;
            return;
        }
        ShowHint();
        Wound = GameManager_FootASMR.Instance?.ThumbWound;
    }

    /// <summary>The rub over both points (with the tissue too, once it is in).</summary>
    private void ShowHint()
    {
        var a = GellFirtForm[0].transform.position;
        var b = GellFirtForm[1].transform.position;
        var side = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0)) * 0.15f;
        if (DragIndication.IsLive() && DragIndication.GetComponent<HandHint>() is { } h && DragIndication.transform.parent is { } parent)
            h.path = [Flat(parent.InverseTransformPoint(b + side)), Flat(parent.InverseTransformPoint(a - side))];
        DragIndication.ShowAlong(a + side, b - side);
    }

    private static Vector3 Flat(Vector3 v) => v with { Z = 0 };

    protected override void Update()
    {
        if (SettingPanel.settingOpen || !enabled) return;
        if (Input.GetMouseButton(0))
        {
            if (_finger is not null) _finger.enabled = true;
            var at = DragTool.PointerWorld();
            transform.position = at;
            if (canDrag && Tissue.IsLive()) Tissue.transform.position = at;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            if (_finger is not null) _finger.enabled = false;
            (canDrag ? TissueRemovingSound : GellExpansionSound)?.Stop();
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (_done) return;
        var point = other.gameObject.CompareTag(FootGelIds.Point1Tag) ? 0 : other.gameObject.CompareTag(FootGelIds.Point2Tag) ? 1 : -1;
        if (point < 0) return;
        if (canDrag) Wipe(point);
        else SpreadStep(point, other);
    }

    private void SpreadStep(int point, Collider2D touched)
    {
        if (GellExpansionSound is { isPlaying: false }) GellExpansionSound.Play();
        ref var stage = ref point == 0 ? ref GellCountPoint1 : ref GellCountPoint2;
        ref var falling = ref point == 0 ? ref FadeSubValuePoint1 : ref FadeSubValuePoint2;
        ref var rising = ref point == 0 ? ref FadeAddValuePoint1 : ref FadeAddValuePoint2;
        if (stage >= Spread) return;
        var step = stage == 0 ? FirstStep : point == 0 ? SecondStepPoint1 : SecondStepPoint2;
        falling -= step;
        rising += step;
        var (from, to) = stage == 0 ? (GellFirtForm[point], GellSecondForm[point]) : (GellSecondForm[point], GellThirdForm[point]);
        Fade(from, falling);
        Fade(to, rising, withChildren: stage == 1);
        if (rising < Full) return;
        falling = 1f;
        rising = 0f;
        if (stage == 0)
        {
            touched.gameObject.SetActive(false);
            if (GellSecondForm[point].GetComponent<BoxCollider2D>() is { } next) next.enabled = true;
            stage = 1;
            return;
        }
        if (point == 0) touched.enabled = false;
        else touched.gameObject.SetActive(false);
        stage = Spread;
        if (GellCountPoint1 == Spread && GellCountPoint2 == Spread) BeginWiping();
    }

    /// <summary>Both gels are spread: the tissue comes to wipe them and the wound away.</summary>
    private void BeginWiping()
    {
        canDrag = true;
        GellExpansionSound?.Stop();
        TissueMove = true;
        if (Tissue.IsLive())
        {
            Tissue.SetActive(true);
            Tissue.transform.position = transform.position;
        }
        foreach (var form in GellThirdForm)
            if (form.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        ShowHint();
    }

    private void Wipe(int point)
    {
        if (TissueRemovingSound is { isPlaying: false }) TissueRemovingSound.Play();
        VibrationManager.instance?.VibrateLight();
        ref var wipe = ref point == 0 ? ref fadevaluePoint1 : ref fadevaluePoint2;
        // A fade already heading for nothing is left to get there: started again every step it never would.
        if (ThumbwoundfadeValue > 0 && Wound.IsLive()) Fade(Wound, ThumbwoundfadeValue = MathF.Max(0f, ThumbwoundfadeValue - WipeStep));
        if (wipe > 0) Fade(GellThirdForm[point], wipe = MathF.Max(0f, wipe - WipeStep), withChildren: true);
        if (GellThirdForm[0].color.a > 0 || GellThirdForm[1].color.a > 0) return;
        _done = true;
        GellExpansionSound?.Stop();
        TissueRemovingSound?.Stop();
        foreach (var form in GellThirdForm)
            if (form.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (Wound.IsLive()) Fade(Wound, 0f);
        canDrag = false;
        DragIndication.HideHint();
        if (Tissue.IsLive()) Tissue.transform.DoLocalMoveX(TissueAwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() => ActivityDirector.Current?.EndActivity());
        else ActivityDirector.Current?.EndActivity();
    }

    /// <summary>Only a point 1 leaving stops the sounds (as the gel's own scene always had it).</summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(FootGelIds.Point1Tag)) return;
        GellExpansionSound?.Stop();
        TissueRemovingSound?.Stop();
    }

    private static void Fade(SpriteRenderer r, float alpha, bool withChildren = false)
    {
        Tweens.Kill(r);
        r.DoFade(alpha, FadeSeconds).SetEase(Ease.Linear);
        if (!withChildren) return;
        foreach (var child in r.transform.Children)
            if (child.gameObject.GetComponent<SpriteRenderer>() is { } c)
            {
                Tweens.Kill(c);
                c.DoFade(alpha, FadeSeconds).SetEase(Ease.Linear);
            }
    }
}
