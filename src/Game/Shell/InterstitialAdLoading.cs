using System.Numerics;
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// Persistent "3-2-1-0" countdown before an interstitial. Awake: a second copy destroys its whole
/// object; the first becomes persistent. The caller hides <see cref="loadingPanel"/> in its callback,
/// which comes once whether the advert was shown or could not be. Disabling stops the countdown.
/// </summary>
public class InterstitialAdLoading : Behaviour
{
    public GameObject? loadingPanel;
    public Text? loading321Text;
    public static InterstitialAdLoading? instance;

    /// <summary>Each grow or shrink of the number, and the wait before the first.</summary>
    public const float Step = 0.5f;
    private bool _counting;

    public bool IsCounting => _counting;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Shows the panel and counts down; a call while counting is ignored (one advert per countdown).</summary>
    public void OpenLoadingPanel(Action<string>? onComplete)
    {
        if (_counting) return;
        loadingPanel?.SetActive(true);
        _counting = true;
        Wait(onComplete);
    }

    private const int StepCount = 6;

    /// <summary>The countdown's scale tweens in order: the number each one shows (null: kept) and its end scale.</summary>
    private static (string? digit, float scale) StepOf(int step) => step switch
    {
        1 => ("2", 1f),
        3 => ("1", 1f),
        5 => ("0", 1f),
        _ => (null, 0f),
    };

    /// <summary>
    /// The countdown, each scale tween started when the one before completes: after 0.5 s the "3"
    /// shrinks, "2" and "1" grow and shrink, "0" grows; then the advert, 3.5 s after the start.
    /// </summary>
    public void Wait(Action<string>? onComplete) => Run(0, Step, onComplete);

    private void Run(int step, float seconds, Action<string>? onComplete)
    {
        if (step == StepCount || loading321Text is not { } label)
        {
            Finish(onComplete);
            return;
        }
        var (digit, to) = StepOf(step);
        if (digit is not null) label.text = digit;
        var tween = label.transform.DoScale(to, seconds);
        if (step == 0) tween.SetDelay(Step);
        // A tween completes on the first frame past its end: the next one is shorter by that much,
        // so the numbers keep their half-second beat.
        tween.OnComplete(() => Run(step + 1, Step - Math.Clamp(tween.Elapsed - tween.Delay - tween.Duration, 0f, Step), onComplete));
    }

    /// <summary>The number back at "3" full size for the next countdown, then the advert.</summary>
    private void Finish(Action<string>? onComplete)
    {
        if (loading321Text is { } label)
        {
            label.text = "3";
            label.transform.localScale = Vector3.One;
        }
        _counting = false;
        if (AdsManager.Instance.IsLive())
            AdsManager.Instance.ShowInterstitial(onComplete, onComplete, onComplete);
        else
            onComplete?.Invoke(AdsManager.AdNotLoaded);
    }

    protected override void OnDisable()
    {
        if (loading321Text is not null) Tweens.Kill(loading321Text.transform);
        _counting = false;
    }
}
