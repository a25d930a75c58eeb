using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tray;

/// <summary>
/// The cotton bud (this behaviour sits on it, enabled by the tray once it is out): it comes to its rest,
/// the mucus takes contacts, and then it is carried (a press anywhere). Rubbed over the web (tag "Web") or a
/// mucus (tag "Mucus") while the finger moves, it takes <see cref="fadeValueThreshold"/> off its alpha every
/// physics step; the web gone, or the last mucus (every one the scene gives, not a fixed four), the bud
/// leaves and the next module shows: the eggs' tweezer, the bandages. With neither (they are another
/// activity's), the activity ends there. A bud without a web rubs mucus alone. The rubbing hint stays up
/// until the rubbing is done, so the player is never left without a lead.
/// </summary>
public sealed class CottonBudController : DragTool
{
    public static Vector3 Rest => new(0.45f, -4.07f, 0);
    public const float AwayX = 10f;

    public GameObject? Bud;
    public SpriteRenderer? Web;
    public GameObject? TweezerForEggs, Bandages;
    public GameObject[] Mucus = [];
    public float fadeValue = 1;
    public float fadeValueThreshold = 0.005f;
    public int mucusCounter;
    public GameObject? HandIndication, DragIndication;
    public AudioSource? CottonBudMove;

    private bool _done;

    public CottonBudController() : base(Rest) { }

    /// <summary>Alpha off per second of rubbing: the threshold at every physics step.</summary>
    private ContactFade Rub => new(fadeValueThreshold / GameTime.fixedDeltaTime);

    /// <summary>How many mucus the bud takes off before it leaves.</summary>
    public int MucusTotal => Mucus.Count(m => m.IsLive());

    protected override void Start()
    {
        Bud ??= gameObject;
        DragObject = Bud;
        defaultPos = Rest;
        DragObjectCollider ??= GetComponent<BoxCollider2D>();
        Bud.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            canDrag = true;
            foreach (var mucus in Mucus)
                if (mucus.IsLive() && mucus.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            AimHint();
        });
    }

    protected override void Release()
    {
        base.Release();
        HandIndication.HideHint();
        DragIndication.HideHint();
        CottonBudMove?.Stop();
    }

    protected override void OnHome()
    {
        if (selectedObject is null) AimHint();
    }

    // Contacts are rubbed in the physics step, not entered.
    public override void OnToolContact(Collider2D other) { }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (_done || !canDrag) return;
        var moved = Input.GetAxis("Mouse X") != 0 || Input.GetAxis("Mouse Y") != 0;
        if (!moved) return;
        var go = other.gameObject;
        if (go.CompareTag(FootTrayIds.WebTag) && Web.IsLive()) RubWeb(other);
        else if (go.CompareTag(FootTrayIds.MucusTag) && go.GetComponent<SpriteRenderer>() is { } mucus) RubMucus(other, mucus);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(FootTrayIds.WebTag) || other.gameObject.CompareTag(FootTrayIds.MucusTag)) CottonBudMove?.Stop();
    }

    private void Rubbing()
    {
        HandIndication.HideHint();
        if (!DragIndication.Shown()) AimRub();
        if (CottonBudMove is { isPlaying: false } sound) sound.Play();
    }

    private void RubWeb(Collider2D web)
    {
        Rubbing();
        Rub.Step(Web!, GameTime.fixedDeltaTime);
        fadeValue = Web!.color.a;
        // Done on the step that takes it to nothing: a finger lifted right then leaves nothing more to rub.
        if (fadeValue > 0) return;
        web.enabled = false;
        Leave();
    }

    private void RubMucus(Collider2D other, SpriteRenderer mucus)
    {
        Rubbing();
        Rub.Step(mucus, GameTime.fixedDeltaTime);
        fadeValue = mucus.color.a;
        if (fadeValue > 0) return;
        CottonBudMove?.Stop();
        other.enabled = false;
        if (++mucusCounter >= MucusTotal) Leave();
        else AimRub();
    }

    /// <summary>The rubbing is done: the bud leaves and the next module shows (or, with none, the activity ends).</summary>
    private void Leave()
    {
        _done = true;
        CottonBudMove?.Stop();
        canDrag = false;
        selectedObject = null;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        DragIndication.HideHint();
        HandIndication.HideHint();
        Bud!.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(NextModule);
    }

    private void NextModule()
    {
        var next = false;
        foreach (var module in new[] { TweezerForEggs, Bandages })
        {
            if (!module.IsLive()) continue;
            module.SetActive(true);
            next = true;
        }
        if (!next) ActivityDirector.Current?.EndActivity();
    }

    /// <summary>What is left to rub: the web while it shows, else the first mucus still on.</summary>
    private Vector3? Target()
    {
        if (Web.IsLive() && Web.color.a > 0 && Web.GetComponent<Collider2D>() is { enabled: true }) return Web.transform.position;
        var mucus = Mucus.FirstOrDefault(m => m.IsLive() && m.GetComponent<Collider2D>() is { enabled: true });
        return mucus?.transform.position;
    }

    private Vector3 Tip => DragObjectCollider is { } tip ? transform.TransformPoint(new Vector3(tip.offset, 0)) : transform.position;

    /// <summary>The drag from the bud to what is left to rub, and the scrub over it.</summary>
    private void AimHint()
    {
        if (!canDrag || _done || DragIndication.Shown() || Target() is not { } target) return;
        HandIndication.ShowFromRest(Bud!, defaultPos, Tip, Scrub(target));
    }

    /// <summary>The rub, shown while the bud works: the same drag and scrub over what is left.</summary>
    private void AimRub()
    {
        if (_done || Target() is not { } target) return;
        DragIndication.ShowFromRest(Bud!, defaultPos, Tip, Scrub(target));
    }

    /// <summary>To and fro over <paramref name="target"/>.</summary>
    private static IEnumerable<Vector3> Scrub(Vector3 target) =>
        new[] { 0f, -0.35f, 0.35f, -0.35f, 0.35f, -0.35f, 0.35f, 0f }.Select((dx, i) => target + new Vector3(dx, i % 2 == 0 ? 0.1f : -0.1f, 0));
}
