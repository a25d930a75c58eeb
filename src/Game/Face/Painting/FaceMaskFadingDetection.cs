using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// A layer the tissue wipes: it fades by 0.01 each physics step the tissue stays on it; the step after
/// it has passed zero the wipe is complete and the face dust activity ends, tidying everything up before
/// the next activity starts.
/// </summary>
public class FaceMaskFadingDetection : FadingDetection
{
    public const float Limit = 0f, Step = 0.01f;

    protected override float FadeLimit => Limit;
    protected override float FadeStep => Step;

    /// <summary>The face dust ending: everything of the activity is put away, then the next activity starts.</summary>
    protected override void OnWipeComplete(GameObject layer, GameObject tissue, SpriteRenderer sr)
    {
        var gm = Manager;
        var audio = FaceAudioManager.instance;
        IndicationManager.Instance?.StopIndication();
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        audio?.PlayLevelCompleteAchievement();
        Log.Info("Fading is Completed of : " + layer.name);
        audio?.Stop(FaceToolIds.CleaningWithTissue);

        var data = gm.faceActivities.faceDustActivity;
        data.faceDustActivityParent.SetActive(false);
        var box2 = data.faceDustTissueActivityData.tissueBoxTool.gameObject;
        AddFaceDustScriptDataController.DestroyFaceTissueActivity(box2);
        AddFaceDustScriptDataController.DestroyFaceTissueFadingActivity(layer);
        Motion.Restart(box2, FaceToolIds.TissueComesOut);
        Tweens.Kill(sr, complete: true);
        Destroy(layer);

        // Last, so a next activity that takes the same tissue box finds it tidied and armed by itself.
        gm.CheckOrlOadNextActivity();
        audio?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
    }
}
