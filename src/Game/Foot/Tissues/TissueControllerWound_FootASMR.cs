using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tissues;

/// <summary>
/// The tissue that wipes the wound cream off (it sits on the tissue, on its tray): the first frame shows
/// the check points and slides the tray in; a tap takes the tissue to the wound, and from then on it is
/// carried (a press anywhere; it rests while the settings panel is open), its sound playing while held.
/// Each check point tagged "Finish" it meets fades the cream and the wound's back skin by 0.1 (never below
/// 0, however many points there are); at the last one they fade out, the tissue leaves, and the two bands
/// over the wound take taps (<see cref="BandRemoval_FootASMR"/>). The wiping hint runs through the points
/// still to wipe.
/// </summary>
public sealed class TissueControllerWound_FootASMR : DragTool
{
    public const float FadeStep = 0.1f;
    public const float TrayOutX = 50f, AwayX = 10f;
    public static Vector2 CarriedBox => new(0.1f, 0.1f);

    public SpriteRenderer? TubeMask1, TubeMask2, BackSkin;
    public GameObject? Tissue;
    public GameObject? CompleteCheck;
    public GameObject? RightBand, LeftBand;
    public SpriteRenderer? TissueSprite;
    public bool canMouseDown = true;
    public float FadeValue = 1;
    public int checkCounter, totalCheck;
    public GameObject? TrayHandIndication;
    /// <summary>The wiping hint, through the check points left.</summary>
    public GameObject? WipeIndication;
    public AudioSource? TraySound, TissueMove;

    public TissueControllerWound_FootASMR() : base(Vector3.Zero) { }

    protected override bool RespectsSettingsPanel => true;

    protected override void Start()
    {
        Tissue ??= gameObject;
        if (CompleteCheck.IsLive())
        {
            CompleteCheck.SetActive(true);
            totalCheck = CompleteCheck.transform.childCount;
        }
        TissueSprite = Tissue.GetComponent<SpriteRenderer>();
        DragObject = Tissue;
        defaultPos = Vector3.Zero;
        DragObjectCollider ??= Tissue.GetComponent<BoxCollider2D>();
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, Tray.transform.localPosition.Y, () => TrayHandIndication.ShowHint());
    }

    protected override void OnMouseDown()
    {
        if (!canMouseDown || canDrag || selectedObject is not null || Tissue!.transform.parent != Tray?.transform) return;
        IgnorePressThisFrame();
        TraySound?.Play();
        TrayHandIndication.HideHint();
        var tissue = Tissue.transform;
        tissue.SetParent(Tray!.transform.parent, true);
        tissue.DoLocalMove(Vector3.Zero, 1f, replace: true).SetEase(Ease.Linear).OnComplete(EnableDrag);
        TissueSprite?.DoFade(1, 1f).SetEase(Ease.Linear);
        if (DragObjectCollider is { } box)
        {
            box.enabled = false;
            box.offset = Vector2.Zero;
            box.size = CarriedBox;
        }
        Tray.transform.DoLocalMoveX(TrayOutX, 1f, replace: true).SetEase(Ease.Linear);
    }

    public void EnableDrag()
    {
        canDrag = true;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        AimHint();
    }

    protected override void Update()
    {
        if (SettingPanel.settingOpen || !canDrag) return;
        var pressed = Input.GetMouseButtonDown(0) && !Input.pressTakenByUi;
        var released = Input.GetMouseButtonUp(0) && selectedObject is not null;
        DragStep();
        if (pressed && selectedObject is not null)
        {
            if (TissueMove is { isPlaying: false } sound) sound.Play();
            VibrationManager.instance?.VibrateLight();
        }
        if (released) TissueMove?.Stop();
    }

    /// <summary>The hint goes while the released tool goes home, and shows from there again.</summary>
    protected override void Release()
    {
        base.Release();
        WipeIndication.HideHint();
    }

    protected override void OnHome()
    {
        if (selectedObject is null) AimHint();
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag || !other.gameObject.CompareTag(FootTissueIds.CheckTag)) return;
        checkCounter++;
        if (other is BoxCollider2D box) box.enabled = false;
        // More than ten points would take the cream below nothing: it stays at 0 and the last point still ends the wipe.
        FadeValue = MathF.Max(0, FadeValue - FadeStep);
        Fade(FadeValue);
        if (checkCounter < totalCheck)
        {
            AimHint();
            return;
        }
        TissueMove?.Stop();
        Fade(0);
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        canDrag = false;
        selectedObject = null;
        WipeIndication.HideHint();
        Tissue!.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            foreach (var band in new[] { RightBand, LeftBand })
            {
                if (!band.IsLive()) continue;
                if (band.GetComponent<BoxCollider2D>() is { } b) b.enabled = true;
                if (band.GetComponent<BandRemoval_FootASMR>() is { } removal) removal.enabled = true;
            }
        });
    }

    private void Fade(float alpha)
    {
        foreach (var picture in new[] { TubeMask1, TubeMask2, BackSkin })
            if (picture.IsLive()) picture.DoFade(alpha, 0.2f).SetEase(Ease.Linear);
    }

    /// <summary>The wiping hint from the tissue through every check point still to wipe.</summary>
    private void AimHint()
    {
        if (!canDrag || !CompleteCheck.IsLive() || !Tissue.IsLive()) return;
        var left = CompleteCheck.transform.Children.Where(c => c.gameObject.GetComponent<BoxCollider2D>() is { enabled: true }).Select(c => c.position).ToList();
        if (left.Count == 0) return;
        WipeIndication.ShowFromRest(Tissue, defaultPos, Tissue.transform.position, left);
    }
}
