using TouchCare.Game.Ads;

namespace TouchCare.Game.Face;

// The needle step's skip: the advert countdown, and the ear-bud step at once.
public sealed partial class UiManager
{
    public void OnPressingChickenPopSkipButton()
    {
        if (chickenPopsAction is null || AdsManager.Instance is not { } ads || !ads.CheckInterstitialIsAvailable()) return;
        GameManager.instance?.ShowAd();
        var action = chickenPopsAction;
        chickenPopsAction = null;
        action();
        chickenPopsSkipButton?.gameObject.SetActive(false);
    }
}
