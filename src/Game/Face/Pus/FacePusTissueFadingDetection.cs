using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// The fader on a blob of dirt the tissue wipes (<see cref="StepFader"/>, limit 0). The second blob of a
/// pimple wiped brings the needle back for the next pimple, or after the last the advert countdown and
/// the glue step. Start takes the GameManager.
/// </summary>
public class FacePusTissueFadingDetection : FadingDetection
{
    public const float GlueHintDelay = 0.5f;

    protected override void OnWipeComplete(GameObject layer, GameObject tissue, SpriteRenderer sr)
    {
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Log.Info("Fading is Completed of : " + layer.name);
        var gm = Manager;
        if (++gm.counterForFacePusTissue == 2)
        {
            IndicationManager.Instance?.StopIndication();
            FaceAudioManager.instance?.Stop(FaceToolIds.CleaningWithTissue);
            LoadNextPimpleRemovalActivity();
            gm.counterForFacePusTissue = 0;
            ResetTissueBox();
        }
        Tweens.Kill(sr, complete: true);
    }

    private void ResetTissueBox()
    {
        var tissue = Manager.faceActivities.faceDustActivity.faceDustTissueActivityData;
        tissue.tissueBoxTool.sprite = tissue.unSelectedTissueSprite;
        Motion.Restart(tissue.tissueBoxTool.gameObject, FaceToolIds.TissueComesOut);
        AddFacePusScriptData.DestroyFacePusTissueActivity(tissue.tissueBoxTool.gameObject);
    }

    public void LoadNextPimpleRemovalActivity()
    {
        var gm = Manager;
        var data = gm.faceActivities.facePusActivityData;
        gm.counterForFacePusPimpleRemoval++;
        if (gm.counterForFacePusPimpleRemoval < data.facePusData.Count)
        {
            AddFacePusScriptData.DestroyFacePusTissueFadingActivity(gameObject);
            Destroy(gameObject);
            Motion.Restart(data.pimpleRemovalTool, FacePusIds.ComeIn);
            FacePusManager.NextPimple(gm);
            FacePusManager.ShowNeedleHint(gm, FacePusIds.OpeningHint, pickUp: true);
            return;
        }
        StartCoroutine(WaitForHandIndication());
        // The countdown runs only when an advert can follow it.
        if (Ads.AdsManager.Instance is { } ads && ads.CheckInterstitialIsAvailable()) gm.ShowAd();
        gm.RepairGlueStep.Open(FacePusGlue.Member);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(GlueHintDelay);
        Manager.activityName = FacePusIds.ActivityName;
        AddFacePusScriptData.DestroyFacePusTissueFadingActivity(gameObject);
        Destroy(gameObject);
    }
}
