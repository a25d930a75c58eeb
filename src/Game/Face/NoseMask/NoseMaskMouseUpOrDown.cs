using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>The laid strip: it peels while the finger holds it and stops where it is when the finger lifts.</summary>
public sealed class NoseMaskMouseUpOrDown : Behaviour
{
    private bool _held;

    protected override void OnMouseDown()
    {
        _held = true;
        FaceAudioManager.instance?.Play(NoseMaskIds.PeelSound);
        IndicationManager.Instance?.noseMaskIndication?.SetActive(false);
        HoldToAnimate.Press(GetComponent<Animator>());
    }

    protected override void OnMouseUp()
    {
        if (!_held) return;
        _held = false;
        FaceAudioManager.instance?.Stop(NoseMaskIds.PeelSound);
        IndicationManager.Instance?.noseMaskIndication?.SetActive(true);
        HoldToAnimate.Release(GetComponent<Animator>());
    }
}
