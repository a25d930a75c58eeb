using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// The tissue while it wipes the pus's dirt. Press: the first-press hint with the sound of a tissue pulled
/// from the box, then the wiping sound and the tissue look. Release: back where it was pressed, the sound
/// stops. Every physics step another collider stays in its trigger, that object's wipe reaction runs.
/// </summary>
public class FacePusTissueDrag : FaceToolDrag
{
    protected override bool Wipes => true;


    protected override void OnMouseDown()
    {
        base.OnMouseDown();
        if (Manager is not { } gm) return;
        var audio = FaceAudioManager.instance;
        if (gm.counterForIndication == 0)
        {
            gm.counterForIndication = 1;
            IndicationManager.Instance?.StopIndication();
            FacePusManager.ShowDirtHint(gm, FacePusIds.TissuePressHint);
            audio?.Play(FaceToolIds.PullOutTissue);
        }
        audio?.Play(FaceToolIds.CleaningWithTissue);
        var tissue = gm.faceActivities.faceDustActivity.faceDustTissueActivityData;
        tissue.tissueBoxTool.sprite = tissue.selectedTissueSprite;
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        FaceAudioManager.instance?.Stop(FaceToolIds.CleaningWithTissue);
    }
}
