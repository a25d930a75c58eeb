using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The scene's bandage timer, a ring whose fill is the time left: each time it is switched on it runs
/// from its fill down to 0 in 5 s and then hides itself, full again, so a later bandage in the level gets
/// its 5 s too (it used to run on its first showing only, and stayed up empty after that).
/// </summary>
public sealed class BandageTimerRemove : Behaviour
{
    public const float Seconds = 5f;

    public Image? TimerImage;
    public float timerValue;

    protected override void OnEnable()
    {
        if (TimerImage is not { } image) return;
        timerValue = image.fillAmount;
        Tweens.To(() => timerValue, v =>
            {
                timerValue = v;
                image.fillAmount = v;
            }, 0f, Seconds).SetEase(Ease.Linear).SetLink(this).SetTarget(this).OnComplete(Done);
    }

    protected override void OnDisable() => Tweens.Kill(this);

    private void Done()
    {
        if (TimerImage is { } image) image.fillAmount = 1;
        gameObject.SetActive(false);
    }
}
