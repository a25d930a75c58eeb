/*
 * Opens the red hair activity: shows its objects, slides the tweezer in, and makes the tweezer
 * holdable with the hair as its target. The pick-up hint follows half a second later.
 */
using TouchCare.Game.Face.Common;
using System.Collections;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>Starter of the red hair activity; its hint routine runs on the GameManager.</summary>
public class FaceHairManager
{
    public readonly GameManager _gameManager;

    public FaceHairManager(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>
    /// Needs counterForHairRemovalActivity at 0, because FaceTweezerTrigger starts the pull only at
    /// that stage.
    /// </summary>
    public virtual void StartFaceHairActivity()
    {
        var data = _gameManager.faceActivities.faceHairActivityData;
        _gameManager.activityName = RedHairsIds.ActivityName;
        data.faceHairActivityParent.SetActive(true);
        Motion.Restart(data.tweezerTool, FaceToolIds.TweezerComesIn);
        _gameManager.StartCoroutine(WaitForHandIndication());
        AddFaceHairScriptDataController.AddFaceTweezerActivity(data.tweezerTool);
        // The hair is only the first target; the tray gets its own trigger when the pull ends.
        AddFaceHairScriptDataController.AddFaceTweezerTriggerActivity(data.redHair);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayPickUpIndication(FaceToolIds.TweezerHint, _gameManager.faceActivities.faceHairActivityData.tweezerTool);
    }
}
