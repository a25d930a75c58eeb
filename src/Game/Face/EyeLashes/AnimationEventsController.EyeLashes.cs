using System.Collections;
using System.Numerics;
using TouchCare.Game.Face.EyeLashes;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    /// <summary>
    /// End of a lash's straightening. The event sits on the lash's clip only, and it counts only for the
    /// lash being held now, so one lash never counts twice.
    /// </summary>
    public void OnCompleteEyeLashesActivity()
    {
        if ((_gameManager ?? GameManager.instance) is not { } gm) return;
        var data = gm.eyeActivities.eyeLashesActivityData;
        var k = gm.counterForEyeLashes;
        var tool = data.eyelashTool;
        if (k >= data.tangledEyeLashObject.Count || data.tangledEyeLashObject[k] != gameObject
            || tool.GetComponent<EyeLashesMouseDownOrUpDetection>() is not { } hold || !hold.Holds(gm, k)) return;

        IndicationManager.Instance?.eyeLAshIndication?.SetActive(false);
        var lash = data.tangledEyeLashObject[k];
        if (lash.GetComponent<Animator>() is { } lashAnimator) lashAnimator.enabled = false;
        if (lash.GetComponent<SpriteRenderer>() is { } lashPicture) lashPicture.enabled = false;
        if (lash.transform.childCount > 0) lash.transform.GetChild(0).gameObject.SetActive(false);
        if (tool.GetComponent<Animator>() is { } toolAnimator) toolAnimator.enabled = false;
        if (data.straightEyeLashObject[k].GetComponent<SpriteRenderer>() is { } straight) straight.maskInteraction = SpriteMaskInteraction.None;
        FaceEyeLashesScriptData.DestroyFaceEyeLashMouseDownOrUp(tool);
        gm.counterForEyeLashes++;

        FaceAudioManager.instance?.Stop(EyeLashesIds.Sound);
        // Back to the comb's own place, whose slides bring it in and out.
        tool.transform.SetParent(data.eyelashToolParent);
        tool.transform.DoLocalRotate(Vector3.Zero, 0.5f, RotateMode.Shortest).SetLink(tool);
        if (gm.counterForEyeLashes < EyeLashesIds.LashCount)
        {
            Motion.Restart(tool, EyeLashesIds.ComeIn);
            StartCoroutine(LoadNextEyeLashActivity(tool));
            return;
        }
        data.eyeShadow.SetActive(false);
        data.eyeClose.SetActive(false);
        data.eyeLash.SetActive(true);
        foreach (var s in data.straightEyeLashObject) s.SetActive(false);
        Motion.Restart(tool, EyeLashesIds.ComeOut);
        gm._eyeLashesManager.End.Advance();
        FaceAudioManager.instance?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
    }

    public IEnumerator LoadNextEyeLashActivity(GameObject eyeLashTool)
    {
        yield return new WaitForSeconds(0.5f);
        if ((_gameManager ?? GameManager.instance) is not { } gm) yield break;
        var data = gm.eyeActivities.eyeLashesActivityData;
        var k = gm.counterForEyeLashes;
        FaceEyeLashesScriptData.AddFaceEyeLashDrag(eyeLashTool);
        FaceEyeLashesScriptData.AddFaceEyeLashTrigger(data.tangledEyeLashObject[k]);
        // The activity shows no hint for the next lashes: the opening's hint, aimed at the lash now due.
        IndicationManager.Instance?.PlayPickUpIndication(EyeLashesIds.ToolHint, eyeLashTool, EyeLashesScene.CombGrip, EyeLashesScene.Target(gm, k));
        // Last: this routine runs on that lash, and hiding it ends the routine.
        data.tangledEyeLashObject[k - 1].SetActive(false);
    }
}
