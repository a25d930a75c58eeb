using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// Strips laid on a wound: a bandage on a tray (this behaviour sits on it) is tapped out beside the foot
/// and then dragged onto each marked spot tagged "Bandages" in turn; each spot it meets takes a strip (the
/// spot's clear picture fades in) and the bandage is back beside the foot at once for the next. After the
/// last spot it leaves and <see cref="BandageRemoval"/> shows. The drag hint shows the way to a spot still
/// free each time the bandage is back.
/// </summary>
public sealed class BandageControler_FootASMR : DragTool
{
    public static Vector3 Rest => new(0.12f, 0, 0);
    public const float AwayX = 10f;
    public const float TrayOutX = 50f;

    public GameObject? MainBandage;
    public bool canMouseDown = true;
    public GameObject? Bandages;
    public GameObject? BandageRemoval;
    public int bandageCounter;
    public int TotalBandagesCounter;
    public GameObject? TrayHandIndication, BandageIndication;
    public bool oneTimeIndication = true;
    public AudioSource? TraySound, BandageSound;

    public BandageControler_FootASMR() : base(Rest) { }

    protected override void Start()
    {
        MainBandage ??= gameObject;
        DragObject = MainBandage;
        defaultPos = Rest;
        TotalBandagesCounter = Bandages.IsLive() ? Bandages.transform.childCount : 0;
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, Tray.transform.localPosition.Y, () => TrayHandIndication.ShowHint());
    }

    protected override void OnMouseDown()
    {
        if (!canMouseDown || !MainBandage.IsLive()) return;
        canMouseDown = false;
        IgnorePressThisFrame();
        TrayHandIndication.HideHint();
        TraySound?.Play();
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        MainBandage.transform.SetParent(Tray?.transform.parent, true);
        MainBandage.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Bandages.IsLive())
            {
                Bandages.SetActive(true);
                foreach (var spot in Bandages.transform.Children)
                    if (spot.gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            }
            if (oneTimeIndication)
            {
                oneTimeIndication = false;
                AimHint();
            }
            Tray?.transform.DoLocalMoveX(TrayOutX, 1f, replace: true).SetEase(Ease.Linear);
            canDrag = true;
        });
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag || !other.gameObject.CompareTag(FootBandageIds.SpotTag)) return;
        BandageSound?.Play();
        bandageCounter++;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        canDrag = false;
        other.enabled = false;
        if (other.gameObject.GetComponent<SpriteRenderer>() is { } strip) strip.DoFade(1, 1f).SetEase(Ease.Linear);
        var bandage = MainBandage!.transform;
        Tweens.Kill(bandage);
        if (bandageCounter >= TotalBandagesCounter)
        {
            BandageIndication.HideHint();
            bandage.DoLocalMoveX(AwayX, 1f).SetEase(Ease.OutBack);
            if (BandageRemoval.IsLive()) BandageRemoval.SetActive(true);
            return;
        }
        bandage.localPosition = defaultPos;
        canDrag = true;
        this.AimSoon(BandageIndication, AimHint);
    }

    protected override void Release()
    {
        base.Release();
        BandageIndication.HideHint();
    }

    protected override void OnHome()
    {
        if (selectedObject is null && canDrag) AimHint();
    }

    /// <summary>The drag hint from the bandage beside the foot to a spot still free.</summary>
    private void AimHint()
    {
        if (!Bandages.IsLive() || !MainBandage.IsLive()) return;
        var free = Bandages.transform.Children.FirstOrDefault(s => s.gameObject.GetComponent<BoxCollider2D>() is { enabled: true });
        if (free is null) return;
        var rest = Tray?.transform.parent is { } parent ? parent.TransformPoint(defaultPos) : defaultPos;
        BandageIndication.ShowAlong(rest, rest + (free.position - rest));
    }
}
