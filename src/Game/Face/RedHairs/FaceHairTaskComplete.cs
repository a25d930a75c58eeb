/*
 * Closes the red hair activity in a chain where each step starts the next. The tweezer slides out,
 * and half a second later a coroutine on the trigger restores its resting look and resets the
 * tray. The tray's callback then hides the activity's objects and moves the game on.
 */
using TouchCare.Game.Face.Common;
using System.Collections;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>The end: the tweezer leaves, the tray carries the hair away and comes back empty, the next activity starts.</summary>
public sealed class FaceHairTaskComplete
{
    private readonly FaceTweezerTrigger _faceTweezerTrigger;

    public FaceHairTaskComplete(FaceTweezerTrigger trigger) => _faceTweezerTrigger = trigger;

    public void ActivityCompleteAndLoadNextActivity(GameObject target, GameObject tool)
    {
        Motion.Restart(tool, FaceToolIds.TweezerComesOut);
        if (_faceTweezerTrigger.IsLive()) _faceTweezerTrigger.StartCoroutine(ResetTweezerImages(target, tool));
    }

    public IEnumerator ResetTweezerImages(GameObject target, GameObject tool)
    {
        yield return new WaitForSeconds(0.5f);
        var data = _faceTweezerTrigger.Data;
        if (tool.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = data.tweezerUnSelectedSprite;
        // The next press on the tweezer switches this child on again.
        if (tool.transform.childCount > 0) tool.transform.GetChild(0).gameObject.SetActive(false);
        ResetTray();
        // Comes last, since this coroutine runs on a trigger and still reads its data above.
        AddFaceHairScriptDataController.DestroyFaceTweezerTriggerActivity(target);
    }

    public void ResetTray()
    {
        var gm = _faceTweezerTrigger.Manager;
        Tray.Reset(_faceTweezerTrigger.Data.tray!.transform, () => ActivityEnd(gm));
    }

    private void ActivityEnd(GameManager gm)
    {
        // At 0, the next tool's first press counts as the first again and shows its hint.
        gm.counterForIndication = 0;
        Log.Info("Activity is Completed");
        _faceTweezerTrigger.Data.faceHairActivityParent.SetActive(false);
        gm.CheckOrlOadNextActivity();
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
    }
}
