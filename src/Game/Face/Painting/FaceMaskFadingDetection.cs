using TouchCare.Game.Face.SharedTools;
using TouchCare.Game.Tools;
using TouchCare.Game.Face.Tools;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Painting;

/// <summary>
/// A layer the tissue wipes. Each physics step the tissue stays on it, the layer fades by one step;
/// the step after it has passed zero the wipe is complete (once: a latch guards it) and the face dust
/// activity ends, tidying everything up before the next activity starts. Start takes the GameManager.
/// </summary>
public class FaceMaskFadingDetection : Behaviour, IOnTriggerStay<GameObject>
{
    public const float Limit = 0f, Step = 0.01f, FadeSeconds = 0.1f;

    public float fadingValue = 1f;
    public GameManager? gameManager;
    protected bool completed;

    public bool isComplete => completed;

    protected override void Start() => gameManager = GameManager.instance;

    protected GameManager Manager => gameManager ??= GameManager.instance!;

    public virtual void TriggerStay(GameObject layer, GameObject tissue)
    {
        if (completed) return;
        Log.Info("Fading");
        var sr = layer.GetComponent<SpriteRenderer>();
        if (!transform.hasChanged || sr is null) return;
        if (fadingValue >= Limit)
        {
            fadingValue -= Step;
            Tweens.Kill(sr, complete: true);
            sr.DoFade(fadingValue, FadeSeconds);
            return;
        }
        completed = true;
        OnWipeComplete(layer, tissue, sr);
    }

    /// <summary>The face dust ending: everything of the activity is put away, then the next activity starts.</summary>
    protected virtual void OnWipeComplete(GameObject layer, GameObject tissue, SpriteRenderer sr)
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
