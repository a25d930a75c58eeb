using TouchCare.Game.Tools;
using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// The fader of the glue spot the tissue wipes; each glue activity has its own class over this one,
/// naming its member and building its linked fader and sequencer. Every physics step the tissue stays
/// on the spot is one wiping step (<see cref="StepFader"/>, limit from the member); the step after the
/// value has passed the limit completes the spot, once. Start takes the GameManager.
/// </summary>
public abstract class GlueSpotFader : Behaviour, IOnTriggerStay<GameObject>
{
    public GameManager? gameManager;
    private StepFader? _fader;
    private bool _completed;

    public abstract GlueMember member { get; }
    /// <summary>Fades the activity's own layers with the spot.</summary>
    public abstract GlueLinkedFade Linked { get; }
    /// <summary>Moves on to the next spot or ends the activity.</summary>
    public abstract GlueWipeSequence Sequence { get; }

    private StepFader Fader => _fader ??= new StepFader(member.WipeLimit);

    /// <summary>The alpha the spot fades to; 1 until the tissue first touches it.</summary>
    public float fadingValue
    {
        get => Fader.value;
        set => Fader.value = value;
    }

    public bool isComplete => _completed;

    public GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public virtual void TriggerStay(GameObject spot, GameObject tissue)
    {
        if (_completed) return;
        Log.Info("Fading");
        var sr = spot.GetComponent<SpriteRenderer>();
        if (!transform.hasChanged || sr is null) return;
        if (Fader.Step())
        {
            Fading(sr);
            return;
        }
        _completed = true;
        if (member.Marker) RepairGlueStep.Marker(spot)?.SetActive(false);
        FadingCompleteFunction(spot, sr);
    }

    public virtual void Fading(SpriteRenderer sr) => Manager.RepairGlueStep.Fade(this, sr);

    public virtual void FadingCompleteFunction(GameObject spot, SpriteRenderer sr) => Manager.RepairGlueStep.Wiped(this, spot, sr);
}
