/*
 * Opens the soap and tissue ends of the face dust activity. The soap entry shows the activity's
 * root and hands over to the soap step's own starter; the tissue entry shows the box, slides it in
 * and arms it here.
 */
using TouchCare.Game.Face.Common;
using System.Collections;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.FaceDust;

/// <summary>Starter of the face dust activity (soap, then shower, then tissue); its routines run on the GameManager.</summary>
public class FaceClassManager
{
    protected readonly GameManager gameManager;

    public FaceClassManager(GameManager gameManager) => this.gameManager = gameManager;

    public virtual void StartFaceDustSoapActivity()
    {
        gameManager.activityName = FaceDustIds.ActivityName;
        gameManager.faceActivities.faceDustActivity.faceDustActivityParent.SetActive(true);
        // This faceDustActivity starts the soap step; the one reached through faceActivities above
        // is the scene record.
        gameManager.faceDustActivity.StartFaceDustActivity();
    }

    public virtual void LoadTissueActivity()
    {
        var data = gameManager.faceActivities.faceDustActivity.faceDustTissueActivityData;
        var box = data.tissueBoxTool.gameObject;
        box.SetActive(true);
        Motion.Restart(box, FaceToolIds.TissueComesIn);
        gameManager.StartCoroutine(WaitForHandIndication());
        // The box and the water layer are armed in the same call, before the coroutine's wait
        // ends, so wiping does not depend on the hint having appeared.
        AddFaceDustScriptDataController.AddFaceTissueActivity(box);
        AddFaceDustScriptDataController.AddFaceTissueFadingActivity(data.waterFaceMaskingLayer);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayPickUpIndication(FaceToolIds.TissueHint,
            gameManager.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
