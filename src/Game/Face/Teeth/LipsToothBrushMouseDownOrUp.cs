using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Teeth;

/// <summary>
/// The brush, held to scrub: the brushing and the foam run while the finger is down and stop where
/// they are when it lifts. A brush let go mid-scrub shows where to hold it again, where it stopped.
/// Start takes the GameManager.
/// </summary>
public sealed class LipsToothBrushMouseDownOrUp : Behaviour
{
    public GameManager? _gameManager;
    private bool _held;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    private LipsTeethActivityData? Data => (_gameManager ?? GameManager.instance)?.lipsActivities.lipsTeethActivityData;

    protected override void OnMouseDown()
    {
        if (Data is not { } data) return;
        _held = true;
        FaceAudioManager.instance?.Play(TeethIds.PasteLoop);
        IndicationManager.Instance?.StopIndication();
        FaceAudioManager.instance?.PlayButtonClick();
        data.paste?.SetActive(false);
        HoldToAnimate.Press(GetComponent<Animator>(), data.foam?.GetComponent<Animator>());
    }

    protected override void OnMouseUp()
    {
        if (!_held || Data is not { } data) return;
        _held = false;
        FaceAudioManager.instance?.Stop(TeethIds.PasteLoop);
        HoldToAnimate.Release(GetComponent<Animator>(), data.foam?.GetComponent<Animator>());
        var moved = transform.localPosition - TeethScene.BrushRest;
        IndicationManager.Instance?.PlayIndication(TeethIds.BrushHint, TeethScene.HoldFrom + moved, TeethScene.HoldTo + moved);
    }
}
