using TouchCare.Game.Face.LipsInjury;
using TouchCare.Game.Face.Pimples;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the tweezer's pull of a piece from the lips: the piece hangs from the tweezer, which is the player's again, and the tray is due.</summary>
    public void OnCompleteLipsInjuryActivity()
    {
        var gm = _gameManager ?? GameManager.instance;
        if (gm is null) return;
        var data = gm.lipsActivities.lipsInjuryActivityData;
        var k = gm.counterForLipsInjury;
        if (k < 0 || k >= data.injuryObjects.Count) return;
        var piece = data.injuryObjects[k];
        var tweezer = gm.faceActivities.faceHairActivityData.tweezerTool;
        if (tweezer.GetComponent<Animator>() is { } ta) ta.enabled = false;
        if (piece.GetComponent<Animator>() is { } pa) pa.enabled = false;
        gm.counterForLipsInjury++;
        CameraTransitionManager.instance?.ResetCameraPosition();
        FaceAudioManager.instance?.Stop(LipsInjuryIds.RemoveStuckWormInSkin);
        tweezer.transform.localEulerAngles = default;
        if (tweezer.transform.childCount > 0)
        {
            var tip = tweezer.transform.GetChild(0);
            tip.gameObject.SetActive(true);
            piece.transform.SetParent(tip, true);
            PimpleMachine.SortNextTo(piece, tweezer, 1);
        }
        // A finger still down on the tweezer carries it on with the piece; one lifted during the pull finds it at rest.
        if (!Game.Care.Pointer.Holds(tweezer)) tweezer.transform.localPosition = Common.FaceToolsScene.TweezerRest;
        AddFacePimpleScriptData.AddFaceTweezerActivity(tweezer);
        if (gm.faceActivities.faceHairActivityData.tray is { } tray) LipsInjuryScriptData.AddLipsInjuryTriggerDetection(tray);
        gm.triggerDetectionId = LipsInjuryIds.Tray;
        PimpleMachine.ShowTrayHint(tweezer);
    }
}
