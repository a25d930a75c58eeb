using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// A pop's remains the ear bud wipes: each physics step the bud stays on it, it fades by 0.2 while its
/// value is at least 0.3 (alpha 0.8, 0.6, 0.4, 0.2), and the next step wipes it away. The last remains
/// put the ear bud away and start the mask. Start takes the GameManager.
/// </summary>
public class FaceChickenPopsEarBudFadingDetection : FadingDetection
{
    public const float Limit = 0.3f, Step = 0.2f;

    protected override float FadeLimit => Limit;
    protected override float FadeStep => Step;

    protected override void OnWipeComplete(GameObject remains, GameObject earBud, SpriteRenderer sr) => FadingCompleteFunction(remains, sr);

    public void FadingCompleteFunction(GameObject remains, SpriteRenderer sr)
    {
        var gm = Manager;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Log.Info("Fading is Completed of : " + remains.name);
        gm.counterForFaceChickenPops++;
        FaceChickenPopScriptData.DestroyFaceChickenPopsEarBudTriggerActivity(remains);
        Tweens.Kill(sr, complete: true);
        Destroy(remains);
        if (gm.counterForFaceChickenPops >= gm.faceActivities.faceChickenPopsActivityData.chickenPopsData.Count)
        {
            FaceAudioManager.instance?.Stop(EyeDustIds.CottonBudCleaning);
            gm.counterForFaceChickenPops = 0;
            ResetEarBud();
            LoadNextRepairGlueActivity();
            return;
        }
        // The hand rubs the next remains.
        if (ChickenPopsScene.RemainsRoute(gm) is { } at) ChickenPopsScene.RubHint(at);
    }

    public void LoadNextRepairGlueActivity()
    {
        Log.Info("Load Next Repair Glue Activity");
        Manager.FaceChickenPopsMaskManager.StartFaceDustSoapActivity();
    }

    public void ResetEarBud()
    {
        var data = Manager.faceActivities.faceChickenPopsActivityData;
        if (data.earbudTool.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = data.unSelectedEarBudSprite;
        Motion.Restart(data.earbudTool, ChickenPopsIds.EarBudComeOut);
        FaceChickenPopScriptData.DestroyFaceChickenPopsEarBudActivity(data.earbudTool);
    }
}
