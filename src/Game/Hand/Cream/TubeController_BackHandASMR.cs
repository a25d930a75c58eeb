using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The cream tube of the back of the hand (see <see cref="CreamTube"/>). Flags, first set decides:
/// <see cref="Wound1"/> heals the first wound, <see cref="DamageHand"/> the scraped skin (whose scratches
/// shine while the tube is out), <see cref="FrontHand"/> the palm's wound, <see cref="pimpleHandBack"/>
/// the pimple and black-head marks; none set, the second wound. Drawing pose: y 1.375, turned 90°.
/// Awake: the latest tube wins.
/// </summary>
public sealed class TubeController_BackHandASMR : CreamTube
{
    public static TubeController_BackHandASMR? instance;

    public bool Wound1, DamageHand, FrontHand, pimpleHandBack;
    public GameObject? trailParticles;
    public GameObject? trayIndication, dragIndication;
    public bool _isTubeSelected;

    protected override GameObject? SelectHint => trayIndication;
    protected override GameObject? DragHint => dragIndication;
    protected override bool Taken { get => _isTubeSelected; set => _isTubeSelected = value; }
    protected override float TakenY => CreamIds.BackTakenY;
    protected override float TakenRotation => CreamIds.BackTakenRotation;
    protected override float TrayY => HandTray.BackY;
    protected override bool PoseEndsWithTurn => true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Shine(true);
        base.Start();
    }

    protected override (GameObject?, GameObject?) ChooseInner(HealedPictures p) =>
        Wound1 ? (p.WoundInner, null)
        : DamageHand ? (p.DamageHandInner, null)
        : FrontHand ? (p.FrontHandWoundInner, null)
        : pimpleHandBack ? (p.pimpleMaskBack, p.blackHeadMaskBack)
        : (p.Wound2Inner, null);

    protected override void OnTaken() => trailParticles?.SetActive(true);

    protected override void OnPoseReached() => trailParticles?.SetActive(true);

    protected override void StopDrawing()
    {
        Shine(false);
        Tweens.Kill(transform);
        if (Drawing is { } d)
        {
            d.creamApplySound?.Stop();
            Destroy(d);
        }
    }

    /// <summary>The scraped skin's scratches shine while the tube is out.</summary>
    private void Shine(bool on)
    {
        if (this.Care().RegistryAs<GameManager_HandASMR>()?.DamageHandInner is not { } inner || !inner.IsLive()) return;
        foreach (var child in inner.transform.Children)
            if (child.gameObject.GetComponent<ShineEffect>() is { } shine) shine.enabled = on;
    }
}
