using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// The tissue of every glue wiping. Press: the running member's first-press hint with the sound of a
/// tissue pulled from the box, then the tissue look and the wiping sound. Release: back where it was
/// pressed, the sound stops, the look stays until the wiping ends. Every physics step another collider
/// stays in its trigger, that object's wipe reaction runs. Start takes the GameManager.
/// </summary>
public class FaceBlackHeadTissueDrag : FaceToolDrag
{
    protected override bool Wipes => true;


    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        if (Manager is not { } gm) return;
        var audio = FaceAudioManager.instance;
        if (gm.counterForIndication == 0 && gm.RepairGlueStep.member is { } m)
        {
            gm.counterForIndication++;
            audio?.PlayButtonClick();
            IndicationManager.Instance?.StopIndication();
            // From the tissue (the id may be shared with the glue tube) to the spot now due, rubbing it.
            gm.RepairGlueStep.ShowTissueHint(m, m.TissuePressHint, m.Counter(gm));
            audio?.Play(FaceToolIds.PullOutTissue);
        }
        var tissue = gm.faceActivities.faceDustActivity.faceDustTissueActivityData;
        if (tissue.tissueBoxTool is { } box) box.sprite = tissue.selectedTissueSprite;
        audio?.Play(FaceToolIds.CleaningWithTissue);
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        FaceAudioManager.instance?.Stop(FaceToolIds.CleaningWithTissue);
    }
}
