using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The plaster strips on a wound, each peeled by a tap (<see cref="BandagePlastRemove"/>): the first frame
/// hides the eggs under them, arms every strip (its box, its shine, its peel held at the start) and shows
/// the tap hint, aimed at a strip still on. After the third strip the hint goes, the tube shows and this
/// controller stops; where the template has no tube of its own (the tube is another activity's), the
/// activity ends once that strip has peeled. Awake: the first live one wins.
/// </summary>
public sealed class BandageRemovalController_FootASMR : Behaviour
{
    public static BandageRemovalController_FootASMR? Instance;
    /// <summary>Strips peeled before the tube takes over.</summary>
    public const int StripsBeforeTube = 3;
    public const float PeelSeconds = 1f;

    public GameObject? Bandage;
    public GameObject? Eggs;
    public GameObject? Tube;
    public GameObject? BandageMoveHandIndication;
    public int totalBandages;

    protected override void Awake() => DragTool.FirstLive(ref Instance, this);

    protected override void Start()
    {
        if (Eggs.IsLive())
            foreach (var egg in Eggs.transform.Children) egg.gameObject.SetActive(false);
        if (!Bandage.IsLive()) return;
        totalBandages = Bandage.transform.childCount;
        foreach (var strip in Bandage.transform.Children)
        {
            var go = strip.gameObject;
            if (go.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            if (go.GetComponent<Shine>() is { } shine) shine.enabled = true;
            if (go.GetComponent<Animator>() is { } animator)
            {
                animator.enabled = true;
                animator.speed = 0;
            }
            if (go.GetComponent<BandagePlastRemove>() is { } peel) peel.enabled = true;
        }
        AimHint();
    }

    /// <summary>The relay's "BandageRemove" event ends up here; the strips move themselves, so it changes nothing.</summary>
    public void MoveAwayBandages() { }

    /// <summary>A strip was tapped (<paramref name="count"/> so far this level).</summary>
    public void Peeled(int count)
    {
        if (!enabled) return;
        if (count < StripsBeforeTube)
        {
            this.AimSoon(BandageMoveHandIndication, AimHint);
            return;
        }
        BandageMoveHandIndication.HideHint();
        enabled = false;
        if (Tube.IsLive())
        {
            Tube.SetActive(true);
            return;
        }
        Tweens.Delay(PeelSeconds, () => ActivityDirector.Current?.EndActivity()).SetLink(this);
    }

    /// <summary>The tap hint over a strip that is still on.</summary>
    private void AimHint()
    {
        var on = Bandage.IsLive()
            ? Bandage.transform.Children.FirstOrDefault(s => s.gameObject.GetComponent<BoxCollider2D>() is { enabled: true })
            : null;
        if (on is null) BandageMoveHandIndication.HideHint();
        else BandageMoveHandIndication.ShowTap(on.position);
    }
}
