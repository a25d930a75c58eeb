using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>
/// The nose strip while the player drags it. Every press (not only the first) shows where it goes:
/// the hint "Nose Mask". The strip follows the finger where it was taken (its end, its middle), not by
/// its middle wherever it was pressed. The release puts it back. A collider entering the strip's
/// trigger gets its contact reaction.
/// </summary>
public sealed class NoseMaskDrag : FaceToolDrag
{
    /// <summary>From the finger to the strip's pivot at the press, in the parent's space.</summary>
    private Vector3 _taken;

    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        _taken = Vector3.Zero;
        base.OnMouseDrag();
        _taken = startPosition - transform.localPosition;
        transform.localPosition = startPosition;
        IndicationManager.Instance?.StopIndication();
        FaceAudioManager.instance?.PlayButtonClick();
        IndicationManager.Instance?.PlayIndication(NoseMaskIds.MaskHint);
    }

    protected override void OnMouseDrag()
    {
        base.OnMouseDrag();
        if (isDragging) transform.localPosition += _taken with { Z = 0 };
    }
}
