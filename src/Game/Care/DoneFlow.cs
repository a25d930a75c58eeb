using System.Collections;
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Care;

/// <summary>The order in which a scene's Done press hides its button, ends the tool and asks for the advert.</summary>
public enum DoneOrder
{
    /// <summary>The countdown starts, the button hides, the tool ends (the hand).</summary>
    CountdownFirst,
    /// <summary>The button hides, the tool ends, then the countdown starts (the foot).</summary>
    AdvertLast,
}

/// <summary>
/// The Done buttons that skip the rest of an activity behind an advert, written once for every scene. A
/// press without an interstitial to show opens the notice for <see cref="NoticeSeconds"/> and the activity
/// goes on; otherwise the button hides, the tool ends and the countdown leads to the advert, in the
/// scene's <see cref="Order"/>. Lives on the scene's canvas, which hosts the notice's timer.
/// </summary>
public sealed class DoneFlow : Behaviour
{
    public const float NoticeSeconds = 2f;

    public DoneOrder Order;
    /// <summary>The "advert not available" notice.</summary>
    public GameObject? adsNotAvailablePanel;

    /// <summary>A Done press on <paramref name="button"/>; <paramref name="finish"/> ends the tool's activity.</summary>
    public void Pressed(GameObject? button, Action finish)
    {
        if (AdsManager.Instance?.CheckInterstitialIsAvailable() != true)
        {
            OpenNotice();
            return;
        }
        if (Order == DoneOrder.CountdownFirst) ActivityDirector.Current?.StartCountdown();
        button?.SetActive(false);
        finish();
        if (Order == DoneOrder.AdvertLast) ActivityDirector.Current?.StartCountdown();
    }

    /// <summary>The notice shows for 2 s.</summary>
    public void OpenNotice()
    {
        adsNotAvailablePanel?.SetActive(true);
        StartCoroutine(HideNoticeLater());
    }

    private IEnumerator HideNoticeLater()
    {
        yield return new WaitForSeconds(NoticeSeconds);
        adsNotAvailablePanel?.SetActive(false);
    }
}
