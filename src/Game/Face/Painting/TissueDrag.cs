using TouchCare.Game.Face.Common;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// The tissue box as a wiping tool. Press: sounds, the drag, the box shows a tissue. Release: back to
/// where it was pressed. Every physics step another collider stays in its trigger, that object's
/// wipe reaction (if any) runs. Start takes the GameManager.
/// </summary>
public class TissueDrag : FaceToolDrag
{
    protected override bool Wipes => true;

    public int _counter;

    protected override void OnMouseDown()
    {
        var audio = FaceAudioManager.instance;
        if (_counter == 0)
        {
            var hints = IndicationManager.Instance;
            hints?.StopIndication();
            audio?.PlayButtonClick();
            if (Manager?.activityName == "Dirty Hair") hints?.dirtyHairHandIndication?.SetActive(true);
            else hints?.PlayIndication(FaceDustIds.TissueDustHint);
            audio?.Play(FaceToolIds.PullOutTissue);
            _counter++;
        }
        audio?.Play(FaceToolIds.CleaningWithTissue);
        base.OnMouseDown();
        var data = Manager?.faceActivities.faceDustActivity.faceDustTissueActivityData;
        if (data?.tissueBoxTool is { } box) box.sprite = data.selectedTissueSprite;
    }

    protected override void OnMouseUp()
    {
        base.OnMouseUp();
        FaceAudioManager.instance?.Stop(FaceToolIds.CleaningWithTissue);
    }
}
