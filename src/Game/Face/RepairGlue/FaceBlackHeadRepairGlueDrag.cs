using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// The glue tool while the player holds it, in every glue activity. Press: the running member's
/// first-press hint, its held look and the first child shown, and a fresh trigger fitted to the held
/// sprite. Release: back where it was pressed, resting look. A collider entering the tool's trigger
/// gets its contact reaction. The looks are those of the running member's record, so a shared tool
/// never shows another activity's sprites. Start takes the GameManager.
/// </summary>
public class FaceBlackHeadRepairGlueDrag : FaceToolDrag
{
    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        if (Manager is not { } gm || gm.RepairGlueStep.member is not { } m) return;
        if (gm.counterForIndication == 0)
        {
            gm.counterForIndication++;
            IndicationManager.Instance?.StopIndication();
            gm.RepairGlueStep.ShowToolHint(m, m.ToolPressHint);
            FaceAudioManager.instance?.PlayButtonClick();
        }
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = m.Data(gm).selectedRepairGlueSprite;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(true);
        RefitTrigger();
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        if (Manager is not { } gm || gm.RepairGlueStep.member is not { } m) return;
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = m.Data(gm).unSelectedRepairGlueSprite;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
    }
}
