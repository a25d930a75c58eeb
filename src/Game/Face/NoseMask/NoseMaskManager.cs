/*
 * Opens the nose mask by arming its end, sliding the strip in, and making strip and nose respond
 * to each other. Later steps run elsewhere: the nose's contact lays the strip and swaps itself for
 * press-and-hold, and the peel's closing animation event calls End.Advance.
 */
using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>Starter of the nose mask: the strip slides in, the nose waits for it; the hint follows half a second later.</summary>
public sealed class NoseMaskManager(GameManager gameManager)
{
    public readonly GameManager _gameManager = gameManager;
    public readonly ActivityEnd End = new(gameManager);

    public void StartNoseMaskActivity()
    {
        End.Arm();
        var data = _gameManager.noseActivities.noseMaskActivityData;
        Motion.Restart(data.noseMaskTool, NoseMaskIds.ComeIn);
        // The coroutine only delays hint and sound; the strip can already be dragged during that
        // half second.
        _gameManager.StartCoroutine(WaitForHandIndication());
        FaceNoseMaskScriptData.AddFaceNoseMaskDrag(data.noseMaskTool);
        FaceNoseMaskScriptData.AddFaceNoseMaskTrigger(data.noseMaskDetector);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayPickUpIndication(NoseMaskIds.ToolHint, _gameManager.noseActivities.noseMaskActivityData.noseMaskTool);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
