using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The cream tube of the palm (see <see cref="CreamTube"/>). Flags, first set decides:
/// <see cref="SungActivity"/> heals the skin growth, <see cref="GlassActivity"/> the glass wounds,
/// <see cref="pimpleHandFront"/> the pimple and black-head marks; none set, the moving worms' trails.
/// Drawing pose: y 0.535, turned −90°, the same pose every tube takes when the finger lets go.
/// Awake: the latest tube wins.
/// </summary>
public sealed class TubeController_FrontHandASMR : CreamTube
{
    public static TubeController_FrontHandASMR? instance;

    public bool pimpleHandFront;
    public bool SungActivity, GlassActivity;
    public GameObject? DragIndication, TrayIndication;
    public bool isTubeActive;

    protected override GameObject? SelectHint => TrayIndication;
    protected override GameObject? DragHint => DragIndication;
    protected override bool Taken { get => isTubeActive; set => isTubeActive = value; }
    protected override float TakenY => CreamIds.FrontTakenY;
    protected override float TakenRotation => CreamIds.FrontTakenRotation;
    protected override float TrayY => HandTray.WoundY;
    protected override bool PoseEndsWithTurn => false;

    protected override void Awake() => instance = this;

    protected override (GameObject?, GameObject?) ChooseInner(HealedPictures p) =>
        SungActivity ? (p.sungInner, null)
        : GlassActivity ? (p.glassWounds, null)
        : pimpleHandFront ? (p.pimpleMaskFront, p.blackHeadMaskFront)
        : (p.MovingWorms, null);

    protected override void StopDrawing()
    {
        if (!gameObject.IsLive() || Drawing is not { } d) return;
        Tweens.Kill(d.transform);
        if (d.creamApplySound is { } sound && sound.IsLive()) Destroy(sound);
        Destroy(d);
    }
}
