using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// The fader of the glue spot the tissue wipes; each glue activity has its own class over this one,
/// naming its member and building its linked fader and sequencer. Every physics step the tissue stays
/// on the spot is one wiping step (limit from the member); the step after the value has passed the
/// limit completes the spot, once.
/// </summary>
public abstract class GlueSpotFader : FadingDetection
{
    public abstract GlueMember member { get; }
    /// <summary>Fades the activity's own layers with the spot.</summary>
    public abstract GlueLinkedFade Linked { get; }
    /// <summary>Moves on to the next spot or ends the activity.</summary>
    public abstract GlueWipeSequence Sequence { get; }

    protected override float FadeLimit => member.WipeLimit;

    protected override void OnWipeComplete(GameObject spot, GameObject tissue, SpriteRenderer sr)
    {
        if (member.Marker) RepairGlueStep.Marker(spot)?.SetActive(false);
        FadingCompleteFunction(spot, sr);
    }

    public override void Fading(SpriteRenderer sr) => Manager.RepairGlueStep.Fade(this, sr);

    public virtual void FadingCompleteFunction(GameObject spot, SpriteRenderer sr) => Manager.RepairGlueStep.Wiped(this, spot, sr);
}
