using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>End of the tweezer's pull: the hair hangs from the tweezer, which is the player's again, and the tray is due.</summary>
    public void OnCompleteFaceHairActivity()
    {
        var gm = _gameManager ?? GameManager.instance;
        if (gm is null) return;
        var data = gm.faceActivities.faceHairActivityData;
        var audio = FaceAudioManager.instance;
        audio?.Stop(RedHairs.RedHairsIds.RemoveStuckWormInSkin);
        audio?.PlaySmallTaskCompleteAchievement();
        var tweezer = data.tweezerTool;
        tweezer.transform.localEulerAngles = default;
        if (data.redHair.GetComponent<Animator>() is { } hairAnim) hairAnim.enabled = false;
        if (data.redHair.GetComponent<SpriteRenderer>() is { } hair) hair.maskInteraction = SpriteMaskInteraction.None;
        data.redHairMask.SetActive(false);
        if (tweezer.GetComponent<Animator>() is { } tweezerAnim) tweezerAnim.enabled = false;
        data.redHair.transform.SetParent(tweezer.transform.GetChild(0), true);
        // A finger still down on the tweezer carries it on (the drag takes the held press over); one
        // that let go during the pull gets the release's rest now, where the tray hint starts.
        if (!Game.Care.Pointer.Holds(tweezer)) tweezer.transform.localPosition = RedHairs.FaceTweezerDrag.RestOnMouseUp;
        AddFaceHairScriptDataController.AddFaceTweezerActivity(tweezer);
        if (data.tray is not null) AddFaceHairScriptDataController.AddFaceTweezerTriggerActivity(data.tray);
        IndicationManager.Instance?.PlayIndication(Common.FaceToolIds.TrayHint);
    }
}
