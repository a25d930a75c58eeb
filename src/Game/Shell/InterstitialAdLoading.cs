using System.Collections;
using System.Numerics;
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// Persistent "3-2-1-0" countdown before an interstitial. Awake: a second copy destroys its whole
/// object; the first becomes persistent. The caller hides <see cref="loadingPanel"/> in its callback,
/// which comes once whether the advert was shown or could not be.
/// </summary>
public class InterstitialAdLoading : Behaviour
{
    public GameObject? loadingPanel;
    public Text? loading321Text;
    public static InterstitialAdLoading? instance;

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
        StartCoroutine(Wait(onComplete));
    }

    /// <summary>The countdown: "3" shrinks after 0.5 s, then "2" and "1" grow and shrink, "0" grows; 3.5 s in all.</summary>
    public IEnumerator Wait(Action<string>? onComplete)
    {
        for (var t = 0f; t < Duration; t += GameTime.deltaTime)
        {
            var (label, scale) = Frame(t);
            SetText(label);
            SetScale(scale);
            yield return null;
        }
        SetText("3");
        SetScale(1f);
        _counting = false;
        if (AdsManager.Instance.IsLive())
            AdsManager.Instance!.ShowInterstitial(onComplete, onComplete, onComplete);
        else
            onComplete?.Invoke(AdsManager.AdNotLoaded);
    }

    public const float Duration = 7 * Step;

    /// <summary>The label and its scale at a time into the countdown (steps of 0.5 s, ease out).</summary>
    public static (string label, float scale) Frame(float t)
    {
        if (t < Step) return ("3", 1f);
        var step = Math.Min(6, (int)(t / Step));
        var k = Math.Clamp(t / Step - step, 0f, 1f);
        var ease = 1f - (1f - k) * (1f - k);
        string label = step switch { 1 => "3", 2 or 3 => "2", 4 or 5 => "1", _ => "0" };
        var growing = step is 2 or 4 or 6;
        return (label, growing ? ease : 1f - ease);
    }

    protected override void OnDisable() => _counting = false;

    private void SetText(string s)
    {
        if (loading321Text is not null) loading321Text.text = s;
    }

    private void SetScale(float s)
    {
        if (loading321Text is not null) loading321Text.transform.localScale = new Vector3(s, s, 1);
    }
}
