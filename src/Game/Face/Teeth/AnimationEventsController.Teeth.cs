using TouchCare.Game.Face.Teeth;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

public sealed partial class AnimationEventsController
{
    private LipsTeethActivityData? Teeth => (_gameManager ?? GameManager.instance)?.lipsActivities.lipsTeethActivityData;

    /// <summary>End of the squeeze: the paste is on the brush, the tube leaves and the brush waits to be held.</summary>
    public void OnCompleteToothPasteAnimation()
    {
        if (Teeth is not { toothPaste: { } tube, toothBrush: { } brush } data) return;
        HoldToAnimate.Release(tube.GetComponent<Animator>(), data.paste?.GetComponent<Animator>());
        Motion.Restart(tube, TeethIds.PasteComeOut);
        FaceAudioManager.instance?.Stop(TeethIds.PasteLoop);
        IndicationManager.Instance?.PlayIndication(TeethIds.BrushHint);
        LipsTeethScriptData.AddToothBrushMouseDownOrUpScript(brush);
    }

    /// <summary>The foam is up: the dirty teeth fade into clean ones beneath it.</summary>
    public void OnCompleteTeethFoamAnimation()
    {
        if (Teeth is not { } data) return;
        data.dirtyTeethLayer?.GetComponent<SpriteRenderer>()?.DoFade(0f, 2f);
        data.cleanTeethLayer?.GetComponent<SpriteRenderer>()?.DoFade(1f, 2f);
    }

    /// <summary>End of the brushing: the brush leaves and the lips item is offered with its skip button.</summary>
    public void OnCompleteToothBrushAnimation()
    {
        var gm = _gameManager ?? GameManager.instance;
        if (gm is null || Teeth is not { toothBrush: { } brush } data) return;
        var audio = FaceAudioManager.instance;
        audio?.Stop(TeethIds.CottonBudCleaning);
        HoldToAnimate.Release(brush.GetComponent<Animator>(), data.foam?.GetComponent<Animator>());
        LipsTeethScriptData.DestroyToothBrushMouseDownOrUpScript(brush);
        Log.Info(TeethIds.LoadNextLog);
        audio?.PlayLevelCompleteAchievement();
        gm.levelCompleteParticleSystem?.Play();
        UiManager.instance?.ShowToothPasteSkipButton();
        if (data.lipsRewardedActivity is { } lips)
        {
            if (lips.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            lips.SetActive(true);
            Motion.Restart(lips, LipsIds.ComeIn);
            gm.LipsItemEnd.Arm();
            IndicationManager.Instance?.PlayIndication(LipsIds.ItemHint);
        }
        audio?.Stop(TeethIds.PasteLoop);
        Motion.Restart(brush, TeethIds.BrushComeOut);
    }
}
