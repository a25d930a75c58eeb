/*
 * Presses the real consent dialogue and an unlock button through screen input, so layout, hit
 * testing and event wiring are covered along with the managers behind them. SliderPoint turns a
 * fraction of the age slider into a screen position for clicks and drags. Results are read as
 * visible texts, button states, SDK state and stored keys, and the log must be clean at the end of
 * each test.
 */
using System.Numerics;
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Ads;

/// <summary>The consent dialogue and the rewarded unlock button, pressed as a player presses them.</summary>
[Collection("World")]
public class ConsentDialogueTests
{
    private static Vector2 SliderPoint(GameHost host, float fraction)
    {
        // Read from the live layout at each call, so the points follow a change in the template's
        // size or place. Fraction 0 is the left edge and 1 the right edge, at half the height.
        var r = RectTransform.Of(GameObject.Find("AgeSlider")!).GetScreenRect();
        return new Vector2(r.X + r.Width * fraction, r.Y + r.Height / 2);
    }

    [Theory]
    [InlineData(0f, "0 Year(s) old", false)]
    [InlineData(0.25f, "25 Year(s) old", true)]
    [InlineData(1f, "99 Year(s) old", true)]
    public void The_age_slider_sets_the_label_and_whether_continue_can_be_pressed(float fraction, string label, bool canContinue)
    {
        var host = AdsFixture.Host(a => a.userConsent = AdsManager.UserConsent.ShowConsent);
        Assert.Contains("0 Year(s) old", host.VisibleTexts());
        Assert.False(host.FindButton(ConsentDialogueTemplate.ContinueLabel).interactable);

        // The slider runs from 0 to 99 in whole years: a quarter of the way is 24.75 and shows as
        // 25. The checks before the click make the row for 0 meaningful, since it must leave that
        // state unchanged.
        host.ClickScreen(SliderPoint(host, fraction));
        Assert.Contains(label, host.VisibleTexts());
        Assert.Equal(canContinue, host.FindButton(ConsentDialogueTemplate.ContinueLabel).interactable);
        host.AssertCleanLog();
    }

    [Fact]
    public void Continue_does_nothing_until_an_age_is_chosen_then_hands_it_over_and_closes_the_dialogue()
    {
        var host = AdsFixture.Host(a => a.userConsent = AdsManager.UserConsent.ShowConsent);
        var sdk = host.AdNetwork.Sdk;
        // The dialogue opens at age 0 with continue disabled, so this click must neither start the
        // SDK nor close the dialogue.
        host.ClickButton(ConsentDialogueTemplate.ContinueLabel);
        Assert.False(sdk.IsStarted);
        Assert.Contains(ConsentDialogueTemplate.AgeQuestion, host.VisibleTexts());

        // Dividing by 99 aims at the value 12.4, which the slider settles to 12 before the manager
        // sees it.
        host.DragScreen(SliderPoint(host, 0f), SliderPoint(host, 12.4f / 99f));
        Assert.Contains("12 Year(s) old", host.VisibleTexts());
        host.ClickButton(ConsentDialogueTemplate.ContinueLabel);
        Assert.DoesNotContain(ConsentDialogueTemplate.AgeQuestion, host.VisibleTexts());
        Assert.Equal(12, AdsManager.Instance!.GetUserCurrentAge());
        // Starting the SDK is tied to the press: it was not started before and is started here
        // without another frame.
        Assert.True(sdk.IsStarted);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_rewarded_button_asks_for_one_advert_per_click_however_often_it_is_enabled_and_unlocks_on_the_reward()
    {
        var host = AdsFixture.Host();
        // The advert must have loaded before the click, or there would be nothing to show.
        host.Settle();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var go = new GameObject("Unlock", canvas.transform);
        // The size and the image give the button an area on screen that a click can hit;
        // ClickButton finds it by its object name.
        RectTransform.Of(go).sizeDelta = new Vector2(200, 200);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        var rewarded = go.AddComponent<RewardedButton>(r => r.prefName = "SkinUnlocked");
        // Enabling again must not add another click listener. If each enable added one, the single
        // click below would ask for several adverts.
        for (var i = 0; i < 3; i++) { go.SetActive(false); go.SetActive(true); }
        host.Frame();

        host.ClickButton("Unlock");
        // Either rewarded unit may serve the click, so the shows of both are added up and the sum
        // must be one.
        Assert.Equal(1, host.AdNetwork.Count(AdUnitKind.RewardedVideo, "show") + host.AdNetwork.Count(AdUnitKind.RewardedInterstitial, "show"));
        Assert.True(host.AdNetwork.WatchToEnd());
        host.Frames(2);
        Assert.Equal(1, Prefs.GetInt("SkinUnlocked"));
        Assert.True(rewarded.isItemUnlocked);
        Assert.False(go.activeSelf);
        host.AssertCleanLog();
    }
}
