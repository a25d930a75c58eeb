using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>
/// The nose strip while the player drags it. Every press (not only the first) shows where it goes:
/// the hint "Nose Mask". The release puts it back. A collider entering the strip's trigger gets its
/// contact reaction.
/// </summary>
public sealed class NoseMaskDrag : Drag
{
    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        IndicationManager.Instance?.StopIndication();
        FaceAudioManager.instance?.PlayButtonClick();
        IndicationManager.Instance?.PlayIndication(NoseMaskIds.MaskHint);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        target.GetComponent<IOnTriggerEnter<GameObject>>()?.TriggerEnter(target, gameObject);
    }
}
