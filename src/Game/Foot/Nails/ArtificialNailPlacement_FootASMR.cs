using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// One artificial toenail (<see cref="ArtificialNail"/>): it waits, showing its own hint
/// (<see cref="NailPlacingIndication"/>) when <see cref="IndicationActivation"/> is set; the finger held
/// on it (a press alone is not enough) sends it onto its toe in 1 s, once (<see cref="oneTime"/>).
/// </summary>
public sealed class ArtificialNailPlacement_FootASMR() : ArtificialNail(FootNailScene.Instance)
{
    public bool IndicationActivation;
    public GameObject? NailPlacingIndication;

    /// <summary>Set until the nail is taken.</summary>
    public bool oneTime { get => !canDrag; set => canDrag = !value; }

    // The foot's names for the nail's sounds and its hearts.
    public AudioSource? NailDrag { get => NailPlaceSound; set => NailPlaceSound = value; }
    public AudioSource? NailPlacing { get => NailDoneSound; set => NailDoneSound = value; }
    public Prefab? HeartPoof => this.Care().Particles.Hearts;

    protected override float PlaceTime => 1f;
    protected override bool PlacedByPress => false;
    protected override GameObject? WaitingHint => NailPlacingIndication;
    protected override bool ShowsWaitingHint => IndicationActivation;
    protected override void OnHintTaken() => IndicationActivation = false;
}
