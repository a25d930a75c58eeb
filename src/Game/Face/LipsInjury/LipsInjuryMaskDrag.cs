using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.LipsInjury;

/// <summary>The lip mask while the player holds it: press shows where it goes; release puts it back; a contact goes to the target's reaction.</summary>
public class LipsInjuryMaskDrag : FaceToolDrag
{
    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        IndicationManager.Instance?.StopIndication();
        IndicationManager.Instance?.PlayIndication(LipsInjuryIds.PressHint, transform.position, LipsInjuryScene.MaskOnLips);
    }
}
