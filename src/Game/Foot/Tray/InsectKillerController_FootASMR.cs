using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tray;

/// <summary>
/// The insect killer (this behaviour sits on the swatter, enabled by the tray once it is out): it comes to
/// its rest and is then carried (a press anywhere; it rests while the settings panel is open). Every spider
/// tagged "Spider" it meets is flung up and falls, and after the last one the tray comes back in with the
/// next tool and the swatter leaves. The hint leads to a spider still on the web.
/// </summary>
public sealed class InsectKillerController_FootASMR : DragTool
{
    public static Vector3 Rest => new(0.57f, -3.61f, 0);
    public static Vector2 Fling => new(0, 100);
    public const float AwayX = 15f;

    public GameObject? InsectKiller;
    public GameObject? SpiderWeb;
    public int SpiderCount, SpiderCountTotal;
    public GameObject? HandIndication;
    public AudioSource? BugKill;

    public InsectKillerController_FootASMR() : base(Rest) { }

    protected override bool RespectsSettingsPanel => true;

    protected override void Start()
    {
        InsectKiller ??= gameObject;
        DragObject = InsectKiller;
        SpiderCountTotal = SpiderWeb.IsLive() ? SpiderWeb.transform.childCount : 0;
        defaultPos = Rest;
        DragObjectCollider ??= GetComponent<BoxCollider2D>();
        InsectKiller.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            canDrag = true;
            AimHint();
        });
    }

    /// <summary>The hint goes while the released tool goes home, and shows from there again.</summary>
    protected override void Release()
    {
        base.Release();
        HandIndication.HideHint();
    }

    protected override void OnHome()
    {
        if (selectedObject is null) AimHint();
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!other.gameObject.CompareTag(FootTrayIds.SpiderTag)) return;
        HandIndication.HideHint();
        BugKill?.Play();
        other.enabled = false;
        if (other.gameObject.GetComponent<Rigidbody2D>() is { } body)
        {
            body.AddRelativeForce(Fling);
            body.gravityScale = 1;
        }
        if (++SpiderCount < SpiderCountTotal)
        {
            AimHint();
            return;
        }
        if (particles.IsLive()) particles.SetActive(false);
        if (Wound2TrayController.Instance.IsLive()) Wound2TrayController.Instance.MoveTrayBackIn();
        canDrag = false;
        selectedObject = null;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        InsectKiller!.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear);
    }

    /// <summary>The drag from the swatter's head to a spider still on the web.</summary>
    private void AimHint()
    {
        if (!canDrag || !SpiderWeb.IsLive() || DragObjectCollider is not { } head) return;
        var left = SpiderWeb.transform.Children.Where(s => s.gameObject.GetComponent<Collider2D>() is { enabled: true }).Select(s => s.position);
        HandIndication.ShowFromRest(InsectKiller!, defaultPos, transform.TransformPoint(new Vector3(head.offset, 0)), left);
    }
}
