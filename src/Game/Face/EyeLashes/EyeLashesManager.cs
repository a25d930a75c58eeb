/*
 * Resets the shared lash counter and the closed eye, then arms the comb and the first tangled
 * lash. From there the behaviours put on those objects drive the work: the comb reaching a lash
 * poses it, holding it plays the straightening, and the clip's end event raises the counter. After
 * the last lash that event calls Advance on the End armed here.
 */
using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>Starter of the eye lashes: the eye closes (in the level's look), the comb slides in; the hint follows half a second later.</summary>
public sealed class EyeLashesManager(GameManager gameManager)
{
    public readonly GameManager _gameManager = gameManager;
    public readonly ActivityEnd End = new(gameManager);

    public void StartEyeLashActivity()
    {
        End.Arm();
        _gameManager.counterForEyeLashes = 0;
        var data = _gameManager.eyeActivities.eyeLashesActivityData;
        var look = _gameManager._levelManager?.CurrentLevel.characterNumber ?? 0;
        // Children 0 and 1 must stay the left and right lid. A look beyond the list, such as 5
        // with 5 pairs, leaves the lids' sprites unchanged.
        if (look < data.closedEyeSprites.Count && data.eyeClose.transform.childCount >= 2)
        {
            var (left, right) = data.closedEyeSprites[look];
            data.eyeClose.transform.GetChild(0).GetComponent<SpriteRenderer>()!.sprite = left;
            data.eyeClose.transform.GetChild(1).GetComponent<SpriteRenderer>()!.sprite = right;
        }
        data.eyeShadow.SetActive(false);
        data.eyeClose.SetActive(true);
        Motion.Restart(data.eyelashTool, EyeLashesIds.ComeIn);
        _gameManager.StartCoroutine(WaitForHandIndication());
        FaceEyeLashesScriptData.AddFaceEyeLashDrag(data.eyelashTool);
        // Only lash 0 is armed here; LoadNextEyeLashActivity arms each later one as the counter
        // reaches it.
        FaceEyeLashesScriptData.AddFaceEyeLashTrigger(data.tangledEyeLashObject[0]);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayPickUpIndication(EyeLashesIds.ToolHint, _gameManager.eyeActivities.eyeLashesActivityData.eyelashTool);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }

    /// <summary>The lists must hold a lash for each of the four poses.</summary>
    public static IEnumerable<string> Validate(GameManager gm)
    {
        var data = gm.eyeActivities.eyeLashesActivityData;
        // Counted from the pose table itself, so 3 lashes against 4 poses yield a message.
        var poses = new EyeLashTriggerDetection()._eyeLashToolPositionOrRotation.Length;
        if (data.tangledEyeLashObject.Count < poses) yield return $"{data.tangledEyeLashObject.Count} tangled lashes for {poses} comb poses";
        if (data.straightEyeLashObject.Count < poses) yield return $"{data.straightEyeLashObject.Count} straight lashes for {poses} comb poses";
    }
}
