using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Foot.Tissues.FootTissueIds;

namespace TouchCare.Game.Foot.Tissues;

/// <summary>
/// The tissue that wipes cream patches off the skin, in six variants (<see cref="WoundNumber"/>): the
/// variant decides which marks fade under the patches (the registry's pimple or wound marks, or the cracks
/// on the heel, the middle and the thumb, whose patches it tags "Heal", "Middle" and "Thumb") and what
/// follows the last patch: the end of the activity, the advert and the end, or the toe bandage. The tissue
/// slides in to its rest and is carried (a press anywhere), its sound playing while held; every patch it
/// meets fades away and counts, and the marks fade a step. After the last patch the tissue goes to the
/// middle and away, and the variant's end follows. Variant 5 ends the activity as variant 0 does (it had
/// no end of its own and left the player waiting); a cracks variant given fewer than five patches says so.
/// </summary>
public sealed class TissueController_FootASMR : DragTool
{
    public static Vector3 Rest => new(1, 0, 0);
    public static Vector3 Away => new(11, 0, 0);
    public const float HealStep = 0.33f;
    public const float MarkSeconds = 0.2f;
    /// <summary>The cracks variants' patches: 0 to 2 on the heel, 3 in the middle, 4 on the thumb.</summary>
    public const int CracksPatches = 5;

    public GameObject? Tissue;
    public GameObject? Tissueparticles;
    public CircleCollider2D? TissueCollider;
    public GameObject? Cream;
    public int creamPatchCount, creamPatchCountTotal;
    public float fadeEndValue = 1;
    public SpriteRenderer? PimpleMarks, WoundMarks, Wormmarks;
    public SpriteRenderer? healCracks, ThumbCracks, middleCracks;
    public GameObject[] CreamPatchesCracks = [];
    public GameObject? Bandage;
    public int WoundNumber;
    public float FadeThresholdValue;
    public GameObject? DragIndication;
    public AudioSource? TissueRemovingSound;

    private bool _ended;

    public TissueController_FootASMR() : base(Rest) { }

    /// <summary>Whether <paramref name="go"/> is a patch: it carries one of the four patch tags.</summary>
    private static bool IsPatch(GameObject go) => go.CompareTag(PatchTag) || go.CompareTag(HealTag) || go.CompareTag(MiddleTag) || go.CompareTag(ThumbTag);

    /// <summary>Whether the variant wipes cracks with tagged patches.</summary>
    public bool CracksVariant => WoundNumber is 2 or 4;

    protected override void Start()
    {
        Tissue ??= gameObject;
        if (Cream.IsLive()) Cream.SetActive(true);
        SetUpVariant(GameManager_FootASMR.Instance);
        creamPatchCountTotal = Patches().Count();
        if (creamPatchCountTotal == 0) Log.Error($"{name}: no cream patch carries a patch tag; the tissue has nothing to wipe");
        FadeThresholdValue = creamPatchCountTotal > 0 ? 1f / creamPatchCountTotal : 1f;
        foreach (var patch in Patches())
            if (patch.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        DragObject = Tissue;
        particles = Tissueparticles;
        defaultPos = Rest;
        TissueCollider ??= Tissue.GetComponent<CircleCollider2D>();
        transform.DoLocalMove(Rest, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            canDrag = true;
            AimHint();
        });
    }

    /// <summary>The marks of the variant, and for a cracks variant the tags of its five patches.</summary>
    private void SetUpVariant(GameManager_FootASMR? registry)
    {
        switch (WoundNumber)
        {
            case 0: PimpleMarks = registry?.PimpleMarks; break;
            case 1: PimpleMarks = registry?.PimpleMarksWound1; break;
            case 3:
                WoundMarks = registry?.Wound2Marks;
                PimpleMarks = registry?.PimpleMarksWound2;
                break;
        }
        if (!CracksVariant) return;
        if (CreamPatchesCracks.Length < CracksPatches)
            Log.Error($"{name}: variant {WoundNumber} wipes cracks with {CracksPatches} patches (three on the heel, the middle, the thumb) but has {CreamPatchesCracks.Length}");
        for (var i = 0; i < CreamPatchesCracks.Length && i < CracksPatches; i++)
            if (CreamPatchesCracks[i].IsLive()) CreamPatchesCracks[i].tag = i < 3 ? HealTag : i == 3 ? MiddleTag : ThumbTag;
    }

    private IEnumerable<GameObject> Patches() =>
        Cream.IsLive() ? Cream.transform.Children.Select(c => c.gameObject).Where(IsPatch) : [];

    protected override void Update()
    {
        var pressed = Input.GetMouseButtonDown(0) && !Input.pressTakenByUi;
        var released = Input.GetMouseButtonUp(0) && selectedObject is not null;
        DragStep();
        if (pressed && canDrag && TissueRemovingSound is { isPlaying: false } sound) sound.Play();
        if (released) TissueRemovingSound?.Stop();
    }

    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        if (TissueCollider is not null) TissueCollider.enabled = true;
    }

    protected override void Release()
    {
        base.Release();
        DragIndication.HideHint();
        if (TissueCollider is not null) TissueCollider.enabled = false;
    }

    protected override void OnHome()
    {
        if (selectedObject is null) AimHint();
    }

    public override void OnToolContact(Collider2D other)
    {
        var patch = other.gameObject;
        if (_ended || !IsPatch(patch)) return;
        creamPatchCount++;
        DragIndication.HideHint();
        VibrationManager.instance?.VibrateLight();
        other.enabled = false;
        if (patch.GetComponent<SpriteRenderer>() is { } cream) cream.DoFade(0, 1f).SetEase(Ease.Linear);
        var last = creamPatchCount >= creamPatchCountTotal;
        switch (patch.tag)
        {
            case PatchTag:
                fadeEndValue -= FadeThresholdValue;
                MarksTo(last ? 0 : fadeEndValue);
                break;
            case HealTag:
                fadeEndValue -= HealStep;
                FadeTo(healCracks, last ? 0 : fadeEndValue);
                break;
            case ThumbTag: FadeTo(ThumbCracks, 0); break;
            case MiddleTag: FadeTo(middleCracks, 0); break;
        }
        if (last) Finish();
        else AimHint();
    }

    /// <summary>The plain patches' marks: the pimple marks (in variant 5 the cracks with them), the wound marks (in variant 4 the worm marks go).</summary>
    private void MarksTo(float alpha)
    {
        if (PimpleMarks.IsLive())
        {
            FadeTo(PimpleMarks, alpha);
            if (WoundNumber == 5)
                foreach (var cracks in new[] { healCracks, ThumbCracks, middleCracks }) FadeTo(cracks, alpha);
        }
        if (WoundMarks.IsLive())
        {
            FadeTo(WoundMarks, alpha);
            if (WoundNumber == 4) FadeTo(Wormmarks, 0);
        }
    }

    private static void FadeTo(SpriteRenderer? marks, float alpha)
    {
        if (marks.IsLive()) marks.DoFade(alpha, MarkSeconds);
    }

    /// <summary>The last patch: the tissue goes to the middle and away, and the variant's end follows.</summary>
    private void Finish()
    {
        _ended = true;
        TissueRemovingSound?.Stop();
        selectedObject = null;
        canDrag = false;
        if (TissueCollider is not null) TissueCollider.enabled = false;
        var tissue = Tissue!.transform;
        tissue.DoLocalMove(Vector3.Zero, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
            tissue.DoLocalMove(Away, 1f, replace: true).SetDelay(0.5f).SetEase(Ease.OutBack).OnComplete(EndStep));
    }

    private void EndStep()
    {
        switch (WoundNumber)
        {
            case 1:
                ActivityController_FootASMR.Instance?.ShowAD();
                ActivityController_FootASMR.Instance?.EndActivity();
                break;
            case 4:
                if (Bandage.IsLive()) Bandage.SetActive(true);
                break;
            default:
                ActivityController_FootASMR.Instance?.EndActivity();
                break;
        }
    }

    /// <summary>The wiping hint from the tissue through every patch still on.</summary>
    private void AimHint()
    {
        if (!canDrag || !Tissue.IsLive()) return;
        var left = Patches().Where(p => p.GetComponent<BoxCollider2D>() is { enabled: true }).Select(p => p.transform.position).ToList();
        DragIndication.ShowFromRest(Tissue, defaultPos, Tissue.transform.position, left);
    }
}
