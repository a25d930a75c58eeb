using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.Pus;

/// <summary>Starter of the face pus: the needle comes in and the first pimple waits.</summary>
public class FacePusManager
{
    public const float HintDelay = 0.5f;
    public readonly GameManager _gameManager;

    public FacePusManager(GameManager gameManager) => _gameManager = gameManager;

    public virtual void StartFacePusActivity()
    {
        var gm = _gameManager;
        // Named at once (not only at the glue step), so no shared tool answers to the previous activity's name.
        gm.activityName = FacePusIds.ActivityName;
        gm.counterForFacePusPimpleRemoval = 0;
        gm.counterForFacePusTissue = 0;
        gm.counterForFacePusRepairGlue = 0;
        gm.counterForIndication = 0;
        Motion.Restart(gm.faceActivities.facePusActivityData.pimpleRemovalTool, FacePusIds.ComeIn);
        gm.StartCoroutine(WaitForHandIndication());
        NextPimple(gm);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(HintDelay);
        _gameManager.counterForIndication = 0;
        ShowNeedleHint(_gameManager, FacePusIds.OpeningHint, pickUp: true);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    /// <summary>
    /// A needle hint aimed at the current pimple: from the needle at rest to the pimple, where its point
    /// (its position on the finger) goes in. A pick-up hint is not shown over the step's hint while the
    /// player already holds the needle.
    /// </summary>
    public static void ShowNeedleHint(GameManager gm, string id, bool pickUp = false)
    {
        var data = gm.faceActivities.facePusActivityData;
        var c = gm.counterForFacePusPimpleRemoval;
        if (IndicationManager.Instance is not { } hints || c < 0 || c >= data.facePusData.Count) return;
        var grip = FacePusScene.NeedleRest + FacePusScene.NeedleGrip;
        var pimple = data.facePusData[c].pusLayer.position;
        // The needle is slim: the hand goes slowly enough that a finger that starts where it starts is on it.
        if (pickUp && Game.Care.Pointer.Holds(data.pimpleRemovalTool) && hints.ShownHint is not null) return;
        hints.PlayIndication(id, grip, pimple, duration: FacePusScene.NeedleHintSeconds);
    }

    /// <summary>A tissue hint from the tissue at rest onto the current pimple's dirt, rubbing it long enough that a finger following it wipes both blobs.</summary>
    public static void ShowDirtHint(GameManager gm, string id)
    {
        var data = gm.faceActivities.facePusActivityData;
        var c = gm.counterForFacePusPimpleRemoval;
        if (IndicationManager.Instance is not { } hints || c < 0 || c >= data.facePusData.Count) return;
        var dirt = data.facePusData[c].firstDirtyLayer.position + FacePusScene.DirtMiddle;
        var from = Common.FaceToolsScene.TissueRest;
        hints.PlayIndication(id, from, dirt, RepairGlue.RepairGlueScene.Rub(dirt), RepairGlue.RepairGlueScene.RubSeconds(from, dirt));
    }

    /// <summary>The needle is the player's and the current pimple pulses and waits for it.</summary>
    public static void NextPimple(GameManager gm)
    {
        var data = gm.faceActivities.facePusActivityData;
        var p = data.facePusData[gm.counterForFacePusPimpleRemoval];
        // The needle left pricking, held by no one: it comes back looking at rest.
        if (data.pimpleRemovalTool.GetComponent<Platform.Rendering.SpriteRenderer>() is { } sr) sr.sprite = data.unSelectedPimpleRemovalSprite;
        AddFacePusScriptData.AddFacePusPimpleRemovalActivity(data.pimpleRemovalTool);
        if (p.pusLayer.parent is { } parent) Pulse.Begin(parent);
        AddFacePusScriptData.AddFacePusPimpleTriggerActivity(p.pusLayer.gameObject);
    }

    /// <summary>What is wrong with the activity's scene data (its pimples against the needle's table); empty when it can play.</summary>
    public static IEnumerable<string> Validate(GameManager gm)
    {
        var d = gm.faceActivities.facePusActivityData;
        if (d.pimpleRemovalTool is null || d.multiTouchObject is null) yield return "the needle or the pinch holder is missing";
        if (d.facePusData.Count == 0) yield return "no pus pimples";
        if (d.facePusData.Count > FacePusPimpleTriggerDetection.Rows) yield return $"{d.facePusData.Count} pus pimples where the needle knows {FacePusPimpleTriggerDetection.Rows} places";
        if (gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool is null) yield return "the tissue is missing";
        foreach (var problem in FacePusGlue.Member.Validate(gm)) yield return problem;
    }
}
