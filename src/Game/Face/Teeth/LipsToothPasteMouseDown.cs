/*
 * Turns one tap on the tube into the squeeze, running the paste's and the tube's animators
 * together.
 */
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Teeth;

/// <summary>The tube's one tap: it squeezes paste onto the brush. Start takes the GameManager.</summary>
public sealed class LipsToothPasteMouseDown : Behaviour
{
    public GameManager? _gameManager;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    protected override void OnMouseDown()
    {
        if ((_gameManager ?? GameManager.instance) is not { } gm) return;
        FaceAudioManager.instance?.Play(TeethIds.PasteLoop);
        IndicationManager.Instance?.StopIndication();
        // Removed before the squeeze starts, so the tube takes one tap per arming.
        LipsTeethScriptData.DestroyToothPasteMouseDownScript(gameObject);
        var data = gm.lipsActivities.lipsTeethActivityData;
        // The tube's clip ends in OnCompleteToothPasteAnimation, which releases both animators,
        // stops the loop sound and arms the brush.
        HoldToAnimate.Press(data.paste?.GetComponent<Animator>(), GetComponent<Animator>());
    }
}
