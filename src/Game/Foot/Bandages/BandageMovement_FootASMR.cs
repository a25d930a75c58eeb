using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The toe bandage lying on its tray (this behaviour sits on it, with its box): the first frame it is
/// shown, the tray slides in and the wrapped bandage's picture is put out, still clear; one tap takes
/// the bandage, the tray leaves, the toe (and, off a swollen toe, the cream on it) fades under the
/// wrapped bandage, which takes over (<see cref="BandageOnFinger_FootASMR"/>).
/// </summary>
public sealed class BandageMovement_FootASMR : Behaviour
{
    public static Vector3 SwollenPlace => new(0, 4.51f, 0);
    public static Vector3 Place => new(0, -1.24f, 0);
    /// <summary>Where the bandage would rest if it were dragged; it is only tapped, so nothing moves it there.</summary>
    public static Vector3 Rest => new(0, 2.5f, 0);
    public const float TrayOutX = 50f;

    public GameObject? Bandage;
    public GameObject? Tray;
    public SpriteRenderer? BandageOnFinger;
    public SpriteRenderer? Finger;
    public GameObject? Creams;
    public bool OnSwellFinger;
    public bool canMoveFromTray = true;
    public GameObject? TrayIndication, BandageDragIndication;
    public AudioSource? TraySound, BandageSound;
    /// <summary>The bandage as the dragged object, and its resting place (set on the first frame).</summary>
    public GameObject? DragObject;
    public Vector3 defaultPos;

    protected override void Start()
    {
        Finger = GameManager_FootASMR.Instance?.Finger;
        Bandage ??= gameObject;
        DragObject = Bandage;
        defaultPos = Rest;
        if (Tray.IsLive())
        {
            var tray = Tray.transform;
            this.Care().Tray.SlideIn(tray, tray.localPosition.Y, () => TrayIndication.ShowHint());
        }
        if (BandageOnFinger.IsLive()) BandageOnFinger.gameObject.SetActive(true);
    }

    protected override void OnMouseDown()
    {
        if (!canMoveFromTray || !Bandage.IsLive()) return;
        canMoveFromTray = false;
        if (Bandage.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        TrayIndication.HideHint();
        TraySound?.Play();
        VibrationManager.instance?.VibrateMedium();
        var home = Tray?.transform.parent?.parent;
        Bandage.transform.SetParent(home, false);
        Bandage.transform.localPosition = OnSwellFinger ? SwollenPlace : Place;
        Bandage.transform.localRotation = 0;
        Bandage.transform.localScale = Vector3.One;
        Tray?.transform.DoLocalMoveX(TrayOutX, 1f, replace: true).SetEase(Ease.Linear);
        Wrap();
    }

    /// <summary>The bandage goes on: the toe fades under it and the wrapped bandage shows, ready to be timed.</summary>
    private void Wrap()
    {
        BandageDragIndication.HideHint();
        BandageSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (Bandage?.GetComponent<SpriteRenderer>() is { } own) own.enabled = false;
        FadeOut(Finger);
        if (!OnSwellFinger && Creams.IsLive())
            foreach (var cream in Creams.transform.Children)
                FadeOut(cream.gameObject.GetComponent<SpriteRenderer>());
        if (BandageOnFinger.IsLive())
        {
            BandageOnFinger.color = BandageOnFinger.color with { a = 1 };
            if (BandageOnFinger.GetComponent<BandageOnFinger_FootASMR>() is { } wrapped) wrapped.enabled = true;
        }
        gameObject.SetActive(false);
    }

    private static void FadeOut(SpriteRenderer? picture)
    {
        if (!picture.IsLive()) return;
        picture.DoFade(0, 1f).SetEase(Ease.Linear);
        picture.color = picture.color with { a = 0 };
    }
}
