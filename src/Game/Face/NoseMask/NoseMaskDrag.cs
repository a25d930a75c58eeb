using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>
/// The nose strip while the player drags it. Every press (not only the first) shows where it goes:
/// the hint "Nose Mask". The release puts it back. A collider entering the strip's trigger gets its
/// contact reaction.
/// </summary>
public sealed class NoseMaskDrag : FaceToolDrag
{
    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        IndicationManager.Instance?.StopIndication();
        FaceAudioManager.instance?.PlayButtonClick();
        IndicationManager.Instance?.PlayIndication(NoseMaskIds.MaskHint);
    }
}
