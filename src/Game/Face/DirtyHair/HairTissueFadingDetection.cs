using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// A stain the tissue wipes: it fades by 0.1 each physics step the tissue stays on it, while its value
/// is at least 0.3 (in single precision that is seven fades), and the next step wipes it away. The last
/// stain puts the tissue away and starts the washing.
/// </summary>
public class HairTissueFadingDetection : FaceMaskFadingDetection
{
    public new const float Limit = 0.3f, Step = 0.1f;

    protected override float FadeLimit => Limit;
    protected override float FadeStep => Step;

    protected override void OnWipeComplete(GameObject layer, GameObject tissue, SpriteRenderer sr)
    {
        var gm = Manager;
        var data = gm.hairActivities.dirtyHairActivityData;
        DirtyHairHandIndication.Hide();
        IndicationManager.Instance?.StopIndication();
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Log.Info("Fading is Completed of : " + layer.name);
        gm.counterForDirtyHairFadingItems++;
        Tweens.Kill(sr, complete: true);
        Destroy(layer);
        if (gm.counterForDirtyHairFadingItems == data.fadingItems.Count)
        {
            FaceAudioManager.instance?.Stop(FaceToolIds.CleaningWithTissue);
            var tissueData = gm.faceActivities.faceDustActivity.faceDustTissueActivityData;
            AddFaceDustScriptDataController.DestroyFaceTissueActivity(tissue);
            tissueData.tissueBoxTool.sprite = tissueData.unSelectedTissueSprite;
            Motion.Restart(tissueData.tissueBoxTool.gameObject, FaceToolIds.TissueComesOut);
            Log.Info("Load Next Activity");
            gm.DirtyHairCleaningManager.StartFaceDustSoapActivity();
            return;
        }
        // The hand leads on to the next stain.
        DirtyHairHandIndication.Renew();
    }
}
