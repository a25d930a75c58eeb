using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>The drop: the tweezer swings over the tray and hands the hair over.</summary>
public sealed class HairTrayActivity
{
    private readonly FaceTweezerTrigger _faceTweezerTrigger;

    public HairTrayActivity(FaceTweezerTrigger trigger) => _faceTweezerTrigger = trigger;

    public void HairTrayActivityFunction(GameObject target, GameObject tool)
    {
        var t = _faceTweezerTrigger;
        FaceAudioManager.instance?.Play("Things Drop on Tray");
        if (target.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFaceHairScriptDataController.DestroyFaceTweezerActivity(tool);
        t.Manager.counterForHairRemovalActivity = 2;
        FaceTweenHost.LocalMove(tool.transform, t.tweezerPositionForTray, 0.5f);
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        IndicationManager.Instance?.StopIndication();
        FaceTweenHost.LocalRotate(tool.transform, t.tweezerRotationForTray.Z, 0.5f, () => OnCompleteTweezerTrayTask(target, tool));
    }

    public void OnCompleteTweezerTrayTask(GameObject target, GameObject tool)
    {
        var t = _faceTweezerTrigger;
        var hair = t.Data.redHair.transform;
        hair.SetParent(target.transform, true);
        hair.localPosition = t.redHairPositionOnTray;
        FaceTweenHost.LocalRotate(tool.transform, 0f, 0.5f);
        FaceTweenHost.LocalMove(tool.transform, t.tweezerPositionAfterTaskComplete, 0.5f,
            () => t.FaceHairTaskComplete.ActivityCompleteAndLoadNextActivity(target, tool));
    }
}
