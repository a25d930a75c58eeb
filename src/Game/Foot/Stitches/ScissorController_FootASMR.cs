using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Stitches;

/// <summary>
/// The stitches scissors (the behaviour sits on them). A press on them on the tray brings them over the
/// foot (1 s) and sends the tray out; carried onto the stitches ("Finish") they settle on them and a
/// vertical rub, either way, plays the cutting on; at the cutting's end the loop runs by itself, and each
/// loop fades the stitches by a tenth. After the tenth loop the scissors leave and the stitches tube's cap
/// (<see cref="TubeCap"/>) becomes pressable; with no tube the stitches end the activity there. While the
/// settings panel is open they ignore the pointer. Mended: once the loop runs it goes on to its tenth
/// even if the blades leave the stitches (only a cut not yet looping is called off by leaving), the loops
/// are counted rather than left to the clip, and a press on the scissors after the tray picks nothing
/// again. The cutting hint stays until the loop runs, so a player who follows it always gets there.
/// Awake: the first live one wins.
/// </summary>
public sealed class ScissorController_FootASMR : DragTool
{
    public const int Loops = 10;
    public const float FlySeconds = 1f, SettleSeconds = 0.5f, FadeSeconds = 0.2f, AwayX = 10f;
    public const int StitchesUnder = -2, StitchesOver = 1;
    public static Vector3 CutPose => new(0.939814f, -3.100165f, 0);
    public static Vector2 TipOffset => new(-0.7299681f, 2.667781f);
    public static Vector2 TipSize => new(0.3067479f, 0.3375607f);

    public static ScissorController_FootASMR? Instance;

    public GameObject? Scissor { get => DragObject; set => DragObject = value; }
    public SpriteRenderer? Stiches;
    /// <summary>The stitches tube's cap (its own family's behaviour), disabled until the stitches are cut.</summary>
    public Behaviour? TubeCap;
    public bool canCut;
    public Animator? ScissorAnimator;
    public float fadeValue = 1f;
    public int StichesCount;
    public AudioSource? TraySound, cutingSound;
    public GameObject? TrayIndication, DragIndication, CuttingIndication;

    private readonly ScrubDrive _cut = new(new ScrubSettings(ScrubWay.Vertical, RunsOnWhileStill: true));
    private bool _onTray = true, _looping;

    public ScissorController_FootASMR() : base(Vector3.Zero) { }

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override bool RespectsSettingsPanel => true;

    protected override void Start()
    {
        Scissor ??= gameObject;
        Stiches = GameManager_FootASMR.Instance?.Stiches;
        if (Stiches.IsLive())
        {
            if (Stiches.GetComponent<ShineEffect>() is { } shine) shine.enabled = true;
            Stiches.sortingLayerName = SortingLayerNames.Tools;
            Stiches.sortingOrder = StitchesUnder;
        }
        ScissorAnimator = Scissor.GetComponent<Animator>();
        defaultPos = Vector3.Zero;
        DragObjectCollider = Scissor.GetComponent<BoxCollider2D>();
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, FootTray.Y, () => ShowHint(TrayIndication));
    }

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        DragStep();
        if (canCut) Cut();
    }

    /// <summary>The scissors taken from the tray fly over the foot; then they can be carried.</summary>
    protected override void OnMouseDown()
    {
        if (!_onTray || SettingPanel.settingOpen) return;
        _onTray = false;
        VibrationManager.instance?.VibrateMedium();
        HideHint(TrayIndication);
        TraySound?.Play();
        if (!Scissor.IsLive()) return;
        var t = Scissor.transform;
        t.SetParent(transform.parent?.parent, true);
        t.DoLocalRotate(0f, FlySeconds, replace: true).SetEase(Ease.Linear);
        t.DoScale(Vector3.One, FlySeconds, replace: true).SetEase(Ease.Linear);
        t.DoLocalMove(Vector3.Zero, FlySeconds, replace: true).SetEase(Ease.Linear).OnComplete(DraggingEnable);
        if (DragObjectCollider is { } box)
        {
            box.offset = TipOffset;
            box.size = TipSize;
            box.enabled = false;
        }
    }

    /// <summary>The scissors are over the foot: the hint leads them onto the stitches and the tray leaves with the tube shown.</summary>
    public void DraggingEnable()
    {
        if (Stiches.IsLive() && Scissor.IsLive()) DragIndication.ShowDrag(Scissor.transform, TipWorld, Stiches.transform.position);
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, FootTray.Y).OnComplete(EnableTube);
        canDrag = true;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
    }

    /// <summary>The stitches tube is shown, still inert.</summary>
    public void EnableTube()
    {
        if (TubeCap.IsLive() && TubeCap.transform.parent is { } holder) holder.gameObject.SetActive(true);
    }

    private Vector3 TipWorld => Scissor.IsLive() ? Scissor.transform.TransformPoint(new Vector3(TipOffset, 0)) : Vector3.Zero;

    /// <summary>Carried onto the stitches: they settle on them (the finger lets go of them) and the cutting waits for the rub.</summary>
    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag || !other.gameObject.CompareTag(FootStitchesIds.StitchesTag)) return;
        canDrag = false;
        selectedObject = null;
        if (particles.IsLive()) particles.SetActive(false);
        if (Scissor.IsLive()) Scissor.transform.DoLocalMove(CutPose, SettleSeconds, replace: true).SetEase(Ease.Linear).OnComplete(LayerChange);
    }

    /// <summary>The blades are on the stitches: the threads come over them and the cutting waits for the rub.</summary>
    public void LayerChange()
    {
        HideHint(DragIndication);
        canCut = true;
        if (Stiches.IsLive())
        {
            Stiches.sortingOrder = StitchesOver;
            var at = Stiches.transform.position;
            CuttingIndication.ShowAlong(at + new Vector3(0.4f, 0.5f, 0), at + new Vector3(0.4f, -0.7f, 0));
        }
        if (ScissorAnimator is not null) _cut.Begin(ScissorAnimator, FootStitchesIds.CutState);
    }

    /// <summary>Rubbing up or down plays the cutting on; a lift stops it and its sound.</summary>
    private void Cut()
    {
        if (ScissorAnimator is not null && _cut.Step(ScissorAnimator, cutingSound) == ScrubStep.Moving) VibrationManager.instance?.VibrateLight();
    }

    /// <summary>The cutting is through: the loop runs by itself from here.</summary>
    public void EnableLoop()
    {
        canCut = false;
        _looping = true;
        HideHint(CuttingIndication);
        if (ScissorAnimator is null) return;
        ScissorAnimator.enabled = true;
        ScissorAnimator.speed = 1;
        ScissorAnimator.Play(FootStitchesIds.LoopState, -1, 0f);
    }

    /// <summary>One loop: the stitches fade by a tenth; the tenth sends the scissors away.</summary>
    public void StichesLoopCount()
    {
        if (StichesCount >= Loops) return;
        StichesCount++;
        fadeValue = MathF.Max(0f, 1f - StichesCount / (float)Loops);
        Stiches?.DoFade(fadeValue, FadeSeconds).SetEase(Ease.Linear);
        if (StichesCount < Loops) return;
        cutingSound?.Stop();
        if (ScissorAnimator is not null) ScissorAnimator.enabled = false;
        if (Stiches.IsLive() && Stiches.GetComponent<ShineEffect>() is { } shine) shine.enabled = false;
        if (Scissor.IsLive()) Scissor.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(ScissorsAway);
        else ScissorsAway();
    }

    /// <summary>The scissors are gone: the stitches tube's cap can be pressed, or, with no tube, the stitches are the whole activity.</summary>
    private void ScissorsAway()
    {
        if (TubeCap.IsLive()) TubeCap.enabled = true;
        else ActivityDirector.Current?.EndActivity();
    }

    /// <summary>The blades left the stitches before the loop: the cutting is called off and the threads go back under.</summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (_looping || !other.gameObject.CompareTag(FootStitchesIds.StitchesTag)) return;
        cutingSound?.Stop();
        canCut = false;
        if (Stiches.IsLive()) Stiches.sortingOrder = StitchesUnder;
        if (ScissorAnimator is not null) ScissorAnimator.enabled = false;
    }
}
