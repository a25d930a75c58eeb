/*
 * Opens the teeth cleaning by showing the mouth and both teeth layers, sliding in both tools and
 * arming the tube alone. The brush gets its input behaviour later, from the event that ends the
 * squeeze. A coroutine on the GameManager plays the first hint half a second after the start.
 */
using System.Collections;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face.Teeth;

/// <summary>Starter of the teeth cleaning: the mouth opens on the dirty teeth (in the level's look), the tube and the brush slide in.</summary>
public sealed class LipsToothBrushManager(GameManager gameManager)
{
    public readonly GameManager _gameManager = gameManager;

    public void StartToothBrushActivity()
    {
        var data = _gameManager.lipsActivities.lipsTeethActivityData;
        var teeth = _gameManager.lipsActivities.teethScene;
        var look = _gameManager._levelManager?.CurrentLevel.characterNumber ?? 0;
        // Without a level manager the look is 0; a look past the end of the list keeps the current
        // sprite.
        if (teeth.mouth?.GetComponent<SpriteRenderer>() is { } mouth && look < teeth.mouthSprites.Count) mouth.sprite = teeth.mouthSprites[look];
        teeth.mouth?.SetActive(true);
        data.dirtyTeethLayer?.SetActive(true);
        // Built with alpha 0, this layer stays invisible until the foam's event fades it in.
        data.cleanTeethLayer?.SetActive(true);
        Motion.Restart(data.toothBrush!, TeethIds.BrushComeIn);
        Motion.Restart(data.toothPaste!, TeethIds.PasteComeIn);
        _gameManager.StartCoroutine(WaitForHandIndication());
        LipsTeethScriptData.AddToothPasteMouseDownScript(data.toothPaste!);
    }

    public IEnumerator WaitForHandIndication()
    {
        yield return new WaitForSeconds(0.5f);
        IndicationManager.Instance?.PlayIndication(TeethIds.PasteHint);
        FaceAudioManager.instance?.Play(FaceToolIds.AnyObjectComesInScreen);
    }
}
