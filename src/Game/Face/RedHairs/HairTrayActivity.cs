/*
 * Finishes the hair pull in two chained stages, both timed by tweens. HairTrayActivityFunction
 * disables the target's box, disarms the tool and swings it over the tray; when that turn ends,
 * OnCompleteTweezerTrayTask lays the hair down and sends the tool away, and the end of that move
 * starts the next activity.
 */
using TouchCare.Game.Face.Common;
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>The drop: the tweezer swings over the tray and hands the hair over.</summary>
public sealed class HairTrayActivity
{
    private readonly FaceTweezerTrigger _faceTweezerTrigger;

    public HairTrayActivity(FaceTweezerTrigger trigger) => _faceTweezerTrigger = trigger;

    public void HairTrayActivityFunction(GameObject target, GameObject tool)
    {
        var t = _faceTweezerTrigger;
        FaceAudioManager.instance?.Play(FaceToolIds.ThingsDropOnTray);
        if (target.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFaceHairScriptDataController.DestroyFaceTweezerActivity(tool);
        t.Manager.counterForHairRemovalActivity = 2;
        tool.transform.DoLocalMove(t.tweezerPositionForTray, 0.5f);
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        IndicationManager.Instance?.StopIndication();
        // Only the turn carries the callback. The move above also takes 0.5 s, so lengthening it
        // alone would drop the hair mid-swing.
        tool.transform.DoLocalRotate(t.tweezerRotationForTray, 0.5f).OnComplete(() => OnCompleteTweezerTrayTask(target, tool));
    }

    public void OnCompleteTweezerTrayTask(GameObject target, GameObject tool)
    {
        var t = _faceTweezerTrigger;
        var hair = t.Data.redHair.transform;
        // Reparenting comes first because the position and angles below are local to the tray; the
        // world pose kept here is then overwritten, leaving the world scale.
        hair.SetParent(target.transform, true);
        hair.localPosition = t.redHairPositionOnTray;
        hair.localEulerAngles = t.redHairRotationOnTray;
        // Drawn on the tray, not under it.
        if (hair.gameObject.GetComponent<SpriteRenderer>() is { } sr && target.GetComponent<SpriteRenderer>() is { } tray)
        {
            sr.sortingLayerName = tray.sortingLayerName;
            sr.sortingOrder = tray.sortingOrder + 1;
        }
        tool.transform.DoLocalRotate(Vector3.Zero, 0.5f, RotateMode.Shortest);
        tool.transform.DoLocalMove(t.tweezerPositionAfterTaskComplete, 0.5f)
            .OnComplete(() => t.FaceHairTaskComplete.ActivityCompleteAndLoadNextActivity(target, tool));
    }
}
