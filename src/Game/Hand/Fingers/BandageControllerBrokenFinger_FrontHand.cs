using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The bandage on the broken finger's tray: the first press over it arms it (and, as presses come
/// before the frame's update, picks it up too); carried onto the straightened finger it wraps there
/// and the tray leaves. Rests while the settings panel is open. Awake: the latest wins.
/// </summary>
public sealed class BandageControllerBrokenFinger_FrontHand : DragTool
{
    public static BandageControllerBrokenFinger_FrontHand? instance;

    public GameObject? BrokenHand;
    public bool _isDragEnable { get => canDrag; set => canDrag = value; }
    public bool bandageDone;
    public AudioSource? BandageApply;

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake()
    {
        instance = this;
        canDrag = false;
    }

    protected override void Start()
    {
        DragObject = gameObject;
        defaultPos = transform.localPosition;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        BrokenHand ??= GameManager_HandASMR.Instance?.frontHand?.transform.Find(BrokenHandName)?.gameObject;
    }

    protected override void OnMouseDown() => _isDragEnable = true;

    public override void OnToolContact(Collider2D other)
    {
        if (bandageDone || !other.gameObject.CompareTag(FingerTag)) return;
        BandageApply?.Play();
        VibrationManager.instance?.VibrateMedium();
        var finger = BrokenFinger_FrontHandASMR.instance;
        finger?.bandageDragIndication?.SetActive(false);
        other.enabled = false;
        if (GameManager_HandASMR.Instance?.FrontfingerBandage?.GetComponent<SpriteRenderer>() is { } wrap)
            wrap.DoFade(1f, BandageFadeSeconds).OnComplete(() =>
            {
                if (other.IsLive()) other.enabled = true;
                finger?.bandageClickIndication?.SetActive(true);
            });
        if (finger?.Tray is { } tray) Scene.Tray.SlideOut(tray.transform, HandTray.WoundY);
        if (GetComponent<SpriteRenderer>() is { } own) own.enabled = false;
        bandageDone = true;
    }
}
