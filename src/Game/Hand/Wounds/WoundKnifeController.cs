using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// The wound knife: chosen on the tray, carried onto the wound's first layer of damaged skin, it cuts
/// while the finger is held and moves right (holding still keeps the cut where it is; lifting stops it).
/// The cut piece falls, the knife may be carried to the second layer, and that one falls too; the knife
/// leaves and the tray brings the next tool (<c>childCount - 2</c>). <see cref="Wound1"/> and
/// <see cref="FrontHand"/> choose the wound's layers. Awake: the latest wins.
///
/// Mended on purpose: only this wound's second layer is switched on (never the other wound's), and the
/// contact drops the knife from the finger and shuts its trigger, so a mouse that merely hovers after
/// the first piece falls neither drags nor cuts: the knife is taken again by a fresh press.
/// </summary>
public sealed class WoundKnifeController : DragTool
{
    public static WoundKnifeController? instance;
    public static Vector3 RestPlace => new(-0.64f, 0.1f, 0);
    public static Vector3 AwayPlace => new(-4.93f, -0.05f, 0);
    public const float TrayY = HandTray.BackY;
    public const int IconFromEnd = 3;
    public const int NextFromEnd = 2;
    public const float CutSpeed = 0.5f;

    public Collider2D? layer1, layer2;
    public bool _isSwipeEnable;
    public Animator? woundCutting;
    public GameObject? woundLayer1, woundLayer2;
    public int layerIndex;
    public bool Wound1;
    public bool FrontHand;
    public GameObject? knifeDragIndication, InfiteIndication;
    public AudioSource? KnifeCuttingSound, SelectSound;
    /// <summary>The point of the cutting states that the blade follows while it cuts.</summary>
    public Transform? bladePath;

    /// <summary>The blade cuts while the finger moves right; held still, the cut runs on at the speed it had.</summary>
    private readonly ScrubDrive _cut = new(new ScrubSettings(ScrubWay.Right, CutSpeed, RunsOnWhileStill: true));

    public bool _isDragEnable { get => canDrag; set => canDrag = value; }

    protected override bool RespectsSettingsPanel => true;

    /// <summary>The cutting edge in the knife's own space.</summary>
    public static Vector3 Blade => new(WoundTemplates.KnifeBlade.X, WoundTemplates.KnifeBlade.Y, 0);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        DragObject = gameObject;
        defaultPos = RestPlace;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        if (Tray.IsLive())
        {
            Tray.SetActive(true);
            Scene.Tray.HandOver(Tray.transform, IconFromEnd, TrayY);
        }
        if (GameManager_HandASMR.Instance is { } r)
            (layer1, layer2) = Wound1 ? (r.WoundLayer1, r.WoundLayer2)
                : FrontHand ? (r.FrontWoundLayer1, r.FrontWoundLayer2)
                : (r.Wound2Layer1, r.Wound2Layer2);
    }

    /// <summary>The knife is chosen on the tray: its blade becomes its trigger and the tray goes.</summary>
    public void OnKnifeSelected()
    {
        SelectSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (DragObjectCollider is { } c)
        {
            c.size = WoundTemplates.KnifeTriggerSize;
            c.offset = WoundTemplates.KnifeBlade;
            c.isTrigger = true;
        }
        _isDragEnable = true;
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, TrayY).OnComplete(() => AimDragHint(layer1));
    }

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        if (_isSwipeEnable && woundCutting is not null)
        {
            switch (_cut.Step(woundCutting))
            {
                case ScrubStep.Moving:
                    if (KnifeCuttingSound is { isPlaying: false } s) s.Play();
                    break;
                case ScrubStep.Still or ScrubStep.Lifted:
                    KnifeCuttingSound?.Stop();
                    break;
            }
            if (bladePath is not null) transform.position = bladePath.position - (transform.TransformPoint(Blade) - transform.position);
        }
        DragStep();
    }

    public override void OnToolContact(Collider2D other)
    {
        knifeDragIndication.HideHint();
        var tag = other.gameObject.tag;
        if (tag != WoundIds.WoundTag && tag != WoundIds.Wound2Tag) return;
        _isDragEnable = false;
        selectedObject = null;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        Tweens.Kill(transform);
        _isSwipeEnable = true;
        other.enabled = false;
        other.gameObject.SetActive(false);
        string state;
        if (layerIndex <= 0)
        {
            woundLayer1?.SetActive(true);
            state = tag == WoundIds.WoundTag ? WoundIds.Layer1State : WoundIds.Wound2Layer1State;
            layerIndex++;
        }
        else
        {
            woundLayer2?.SetActive(true);
            state = tag == WoundIds.WoundTag ? WoundIds.Layer2State : WoundIds.Wound2Layer2State;
        }
        if (woundCutting is not null) _cut.Begin(woundCutting, state);
        var from = transform.TransformPoint(Blade);
        InfiteIndication.ShowAlong(from, from + new Vector3(WoundTemplates.CutLength, 0, 0));
    }

    /// <summary>The first piece is cut free: it falls while the state plays out by itself.</summary>
    public void Layer1Done()
    {
        InfiteIndication.HideHint();
        _isSwipeEnable = false;
        KnifeCuttingSound?.Stop();
        if (woundCutting is not null) woundCutting.speed = CutSpeed;
        if (layer1 is not null) layer1.enabled = false;
        if (layer2 is not null) layer2.enabled = true;
        Fall(woundLayer1);
        if (GetComponentInChildren<SpriteRenderer>() is { } sr) sr.sortingOrder = 0;
    }

    /// <summary>The first cut has played out: the knife may be carried to the second layer.</summary>
    public void KnifeControl()
    {
        if (woundCutting is not null)
        {
            woundCutting.speed = 0;
            woundCutting.enabled = false;
        }
        _isDragEnable = true;
        if (layer2 is not null) layer2.enabled = true;
        AimDragHint(layer2);
    }

    /// <summary>The second piece is cut free: it falls and the knife leaves.</summary>
    public void Layer2Done()
    {
        InfiteIndication.HideHint();
        _isSwipeEnable = false;
        KnifeCuttingSound?.Stop();
        if (woundCutting is not null)
        {
            woundCutting.speed = 0;
            woundCutting.enabled = false;
        }
        if (layer2 is not null) layer2.enabled = false;
        Fall(woundLayer2);
        FadeCutLines();
        transform.DoLocalMove(AwayPlace, 1f, replace: true).OnComplete(ActivityEnd);
    }

    /// <summary>The knife is away: the tray brings the next tool.</summary>
    public void ActivityEnd()
    {
        enabled = false;
        gameObject.SetActive(false);
        if (Tray.IsLive()) Scene.Tray.HandOver(Tray.transform, NextFromEnd, TrayY);
    }

    /// <summary>The red lines the blade drew fade as the last piece falls, leaving the wound clean for the cream.</summary>
    private void FadeCutLines()
    {
        if (woundCutting is null) return;
        foreach (var line in woundCutting.GetComponentsInChildren<SpriteRenderer>())
            if (line.gameObject != woundLayer1 && line.gameObject != woundLayer2) line.DoFade(0, WoundTemplates.FallSeconds);
    }

    private static void Fall(GameObject? piece)
    {
        if (piece?.GetComponent<Rigidbody2D>() is not { } body) return;
        body.gravityScale = 2;
        body.angularVelocity = 45;
    }

    private void AimDragHint(Collider2D? layer)
    {
        if (layer is null) return;
        knifeDragIndication.ShowDrag(transform, transform.TransformPoint(Blade), layer.transform.position, selectedObject is not null ? PointerWorld() : null);
    }

    /// <summary>Back home after a release: the drag hint is aimed again from there.</summary>
    protected override void OnHome()
    {
        if (knifeDragIndication.Shown()) AimDragHint(layerIndex <= 0 ? layer1 : layer2);
    }

    protected override void PickUp(Vector3 finger)
    {
        Tweens.Kill(transform);
        base.PickUp(finger);
    }
}
