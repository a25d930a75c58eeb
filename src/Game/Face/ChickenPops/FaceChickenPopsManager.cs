using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// Starter of the chicken pops: the first pop pulses and shines, the pus needle comes for it. The pops
/// go one after another (<see cref="FaceChickenPopsTriggerDetection"/>), then the ear bud wipes the
/// remains, the brush paints a mask and the shower rinses it. Its routine runs on the GameManager.
/// </summary>
public class FaceChickenPopsManager
{
    private readonly GameManager _gameManager;

    public FaceChickenPopsManager(GameManager gameManager) => _gameManager = gameManager;

    public void StartFaceChickenPopsActivity()
    {
        var gm = _gameManager;
        var data = gm.faceActivities.faceChickenPopsActivityData;
        // Named at once: the needle's first press already belongs to this activity.
        gm.activityName = ChickenPopsIds.ActivityName;
        data.faceChickenPopsParent.SetActive(true);
        var needle = gm.faceActivities.facePusActivityData.pimpleRemovalTool;
        FaceChickenPopsTriggerDetection.ArmPop(gm, data.chickenPopsData[gm.counterForFaceChickenPops]);
        FaceChickenPopScriptData.AddFaceChickenPopsPimpleRemovalActivity(needle);
        Motion.Restart(needle, Pus.FacePusIds.ComeIn);
        gm.StartCoroutine(WaitForHandIndication());
    }

    /// <summary>What would stop the activity midway: no pops, a pop without its layers, a missing tool.</summary>
    public static IEnumerable<string> Validate(GameManager gm)
    {
        var d = gm.faceActivities.faceChickenPopsActivityData;
        if (d.chickenPopsData.Count == 0) yield return "no chicken pops";
        if (d.chickenPopsData.Any(p => p.secondLayer is null || p.thirdLayer?.transform.parent is null)) yield return "a chicken pop without its remains or its top";
        if (gm.faceActivities.facePusActivityData.pimpleRemovalTool is null) yield return "the needle is missing";
        if (d.earbudTool is null || d.faceMaskBowl is null) yield return "the ear bud or the bowl is missing";
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        var gm = _gameManager;
        gm.counterForIndication = 0;
        gm.activityName = ChickenPopsIds.ActivityName;
        ChickenPopsScene.ShowNeedleHint(gm, ChickenPopsIds.OpeningHint, gm.counterForFaceChickenPops);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
