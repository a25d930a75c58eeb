/*
 * Handles the first contact, tweezer on hair. It takes the tweezer from the player, then starts
 * both animators and the fading of the red spot. It does not wait for the pull:
 * AnimationEventsController.OnCompleteFaceHairActivity ends it, hanging the hair on the tweezer
 * and making the tray the next target.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.RedHairs;

/// <summary>The pull: the tweezer lets go of the player and plays its pulling animation on the hair.</summary>
public sealed class HairActivity
{
    public const string PullState = RedHairsIds.PullState;

    private readonly FaceTweezerTrigger _faceTweezerTrigger;

    public HairActivity(FaceTweezerTrigger trigger) => _faceTweezerTrigger = trigger;

    public void HairActivityFunction(GameObject target, GameObject tool)
    {
        var gm = _faceTweezerTrigger.Manager;
        var data = _faceTweezerTrigger.Data;
        IndicationManager.Instance?.StopIndication();
        FaceAudioManager.instance?.Play(RedHairsIds.RemoveStuckWormInSkin);
        // Keeps the hair from being touched again while it is pulled.
        if (target.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        AddFaceHairScriptDataController.DestroyFaceTweezerActivity(tool);
        if (data.redHair.GetComponent<Animator>() is { } hair) hair.enabled = true;
        if (tool.GetComponent<Animator>() is { } tweezer)
        {
            tweezer.enabled = true;
            tweezer.Play(PullState);
        }
        // Stage 1 makes FaceTweezerTrigger.TriggerEnter send the next contact to HairTrayActivity.
        gm.counterForHairRemovalActivity = 1;
        if (data.redHairObject.GetComponent<SpriteRenderer>() is { } spot) spot.DoFade(0f, 1.1f);
        AddFaceHairScriptDataController.DestroyFaceTweezerTriggerActivity(target);
    }
}
