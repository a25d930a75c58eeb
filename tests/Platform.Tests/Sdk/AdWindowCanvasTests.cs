/*
 * Drives the simulated advert SDK through a running host and checks what its canvases show, which
 * presses they take and which events reach the game. Started brings the SDK up without the privacy
 * dialog, and Shown loads and shows one advert while recording its events. The tests then step
 * time, press buttons by name and read the window or banner through the SDK's painter. SceneButton
 * puts a click counter beneath, to prove which presses get through to the scene.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.Sdk;

/// <summary>The advert network's windows and banner as a player sees and presses them.</summary>
[Collection("World")]
public class AdWindowCanvasTests
{
    /// <summary>
    /// Records each focus change in order, so a test can see one loss and one return around an
    /// advert.
    /// </summary>
    private sealed class FocusProbe : Behaviour
    {
        public readonly List<bool> Focus = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Focus.Add(hasFocus);
    }

    /// <summary>
    /// The setup callback runs before the SDK starts, so timings it changes are in place from the
    /// beginning. The "Other" scene is there for tests that load a second scene. Switching the
    /// privacy dialog off lets initialisation finish without a press.
    /// </summary>
    private static (GameHost host, SimMediationSdk sdk) Started(Action<GameHost.AdNetworkHandle>? setup = null)
    {
        var host = TestWorld.Empty(new SceneDefinition("Other", () => { }));
        var network = host.AdNetwork.Instant();
        setup?.Invoke(network);
        var sdk = host.AdNetwork.Sdk;
        sdk.ApplyConfiguration(new SdkConfiguration { PrivacyDialog = false });
        sdk.Start();
        host.RunUntil(() => sdk.IsInitialized, 2f, "SDK started");
        return (host, sdk);
    }

    /// <summary>
    /// The handlers are attached before loading, so no event is missed. One frame runs between Load
    /// and Show to let the load finish. The returned list is live: it goes on filling as the caller
    /// steps the host.
    /// </summary>
    private static List<string> Shown(GameHost host, SimMediationSdk sdk, AdUnitKind kind)
    {
        var unit = sdk.Unit(kind);
        var events = new List<string>();
        unit.Opened += () => events.Add("opened");
        unit.Earned += () => events.Add("earned");
        unit.Closed += () => events.Add("closed");
        unit.Load();
        host.Frame();
        unit.Show();
        return events;
    }

    /// <summary>
    /// Call it only once a window has been shown; with no painter or window canvas yet, it throws.
    /// </summary>
    private static AdWindowCanvas WindowUi(SimMediationSdk sdk) => ((AdCanvasPainter)sdk.Painter!).WindowCanvas!;

    /// <summary>A full-screen button on a scene canvas that counts the clicks it gets.</summary>
    private static Func<int> SceneButton(int sortingOrder = 0)
    {
        // The returned function reads this captured variable, so each call gives the count at that
        // moment.
        var clicks = 0;
        var go = new GameObject("SceneCanvas");
        go.AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
        var b = new GameObject("SceneButton", go.transform);
        var rt = RectTransform.Of(b);
        // Anchors at opposite corners with no extra size stretch the button over its whole parent
        // canvas.
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        b.AddComponent<Image>();
        b.AddComponent<Button>().onClick.AddListener(() => clicks++);
        return () => clicks;
    }

    /// <summary>
    /// Each row holds the kind, the seconds watched and the events expected. Rewarded video appears
    /// twice because closing after 1 second must not earn the reward, while 5.2 seconds must.
    /// </summary>
    public static TheoryData<AdUnitKind, float, string[]> Closings => new()
    {
        { AdUnitKind.Interstitial, 1.2f, ["opened", "closed"] },
        { AdUnitKind.AppOpen, 0f, ["opened", "closed"] },
        { AdUnitKind.RewardedVideo, 5.2f, ["opened", "earned", "closed"] },
        { AdUnitKind.RewardedVideo, 1f, ["opened", "closed"] },
        { AdUnitKind.RewardedInterstitial, 5.2f, ["opened", "earned", "closed"] },
    };

    [Theory, MemberData(nameof(Closings))]
    public void Pressing_the_close_button_closes_the_advert_and_its_events_then_focus_arrive(AdUnitKind kind, float watch, string[] expected)
    {
        // A 30-second advert is far longer than the longest watch of 5.2 seconds, so the close
        // button is what ends it.
        var (host, sdk) = Started(n => { foreach (var k in new[] { kind }) n.Settings.For(k).DurationSeconds = 30; });
        var probe = new GameObject("probe").AddComponent<FocusProbe>();
        var events = Shown(host, sdk, kind);
        host.Step(watch);
        Assert.Contains("Advert", host.VisibleTexts());

        host.ClickButton("CloseButton");
        // The window is gone as soon as the button is clicked; the events and the focus change are
        // checked only after one more frame.
        Assert.Null(sdk.CurrentWindow);
        Assert.False(WindowUi(sdk).IsShowing);
        host.Frame();
        Assert.Equal(expected, events);
        Assert.Equal([false, true], probe.Focus);
    }

    [Fact]
    public void While_an_advert_is_up_the_scene_canvases_get_no_input_and_get_it_back_after()
    {
        var (host, sdk) = Started(n => n.Settings.Interstitial.DurationSeconds = 30);
        // Even a scene canvas with a very high sorting order must stay beneath the advert.
        var clicks = SceneButton(sortingOrder: 32000);
        var centre = new Vector2(360, 640);
        Shown(host, sdk, AdUnitKind.Interstitial);

        host.ClickScreen(centre);
        // The second click comes after time has passed, so blocking must last for as long as the
        // window is up and not just for its first frame.
        host.Step(2f);
        host.ClickScreen(centre);
        Assert.Equal(0, clicks());

        host.ClickButton("CloseButton");
        host.Frames(2);
        host.ClickScreen(centre);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void An_interstitial_counts_down_to_its_close_button()
    {
        var (host, sdk) = Started(n => n.Settings.Interstitial.CloseableAfterSeconds = 2f);
        Shown(host, sdk, AdUnitKind.Interstitial);
        host.Frame();
        Assert.Contains("Close in 2", host.VisibleTexts());
        Assert.False(WindowUi(sdk).CloseButton.gameObject.activeInHierarchy);
        // About 0.8 seconds of the 2 remain, which the label rounds up to 1. The next step passes
        // the 2 seconds, so the label gives way to the button.
        host.Step(1.2f);
        Assert.Contains("Close in 1", host.VisibleTexts());
        host.Step(1f);
        Assert.DoesNotContain(host.VisibleTexts(), t => t.StartsWith("Close in"));
        Assert.True(WindowUi(sdk).CloseButton.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The seconds left are rounded up: after 1.5 seconds 3.5 remain and the label says 4, after
    /// 4.5 seconds it says 1. It never shows 0 in these rows, as the granted text takes over.
    /// </summary>
    public static TheoryData<float, string> RewardCountdown => new()
    {
        { 0.1f, "Reward in 5" },
        { 1.5f, "Reward in 4" },
        { 4.5f, "Reward in 1" },
        { 5.2f, "Reward granted" },
    };

    [Theory, MemberData(nameof(RewardCountdown))]
    public void The_rewarded_countdown_label_counts_whole_seconds_to_the_reward(float watched, string label)
    {
        var (host, sdk) = Started(n => n.Settings.RewardedVideo.DurationSeconds = 30);
        Shown(host, sdk, AdUnitKind.RewardedVideo);
        host.Step(watched);
        Assert.Equal(label, WindowUi(sdk).Countdown.text);
        Assert.Contains(label, host.VisibleTexts());
        // The label and the SDK's own flag must change together.
        Assert.Equal(label == "Reward granted", sdk.CurrentWindow!.RewardEarned);
    }

    [Fact]
    public void The_privacy_window_links_its_addresses_and_accepting_finishes_the_start()
    {
        var host = TestWorld.Empty();
        var network = host.AdNetwork;
        // A long window leaves time for the link presses before Accept. Started can't be used
        // here, since it turns the dialog off.
        network.Settings.PrivacyWindowSeconds = 60;
        var sdk = network.Sdk;
        sdk.ApplyConfiguration(new SdkConfiguration { PrivacyDialog = true, PrivacyPolicyUrl = "https://example.com/privacy" });
        sdk.Start();
        host.Frame();
        Assert.Contains("Privacy policy", host.VisibleTexts());
        Assert.DoesNotContain(host.VisibleTexts(), t => t.StartsWith("Close in") || t.StartsWith("Reward"));
        Assert.False(WindowUi(sdk).CloseButton.gameObject.activeInHierarchy);

        host.ClickButton("PrivacyPolicyLink");
        host.ClickButton("UserAgreementLink");
        Assert.Equal(["https://example.com/privacy", network.Settings.UserAgreementUrl], host.OpenedUrls);
        // Opening the links leaves the window up; only Accept closes it below and lets the start
        // go on.
        Assert.NotNull(sdk.CurrentWindow);

        host.ClickButton("Accept");
        Assert.Null(sdk.CurrentWindow);
        host.RunUntil(() => sdk.IsInitialized, 2f, "SDK started after the privacy window");
    }

    /// <summary>
    /// The bottom edge is measured upwards from the foot of the screen, so a 110-pixel strip at the
    /// top of a 1280-pixel screen starts at 1170.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.BottomCenter, 0f)]
    [InlineData(BannerPosition.TopCenter, 1280f - BannerView.HeightPixels)]
    public void The_banner_strip_sits_at_its_edge_follows_hide_show_destroy_and_survives_scene_loads(BannerPosition position, float bottom)
    {
        var (host, sdk) = Started();
        var clicks = SceneButton();
        var view = sdk.CreateBanner(position);
        view.Load();
        host.Frame();
        // This reference is kept through the scene load below, so the later checks prove that the
        // same canvas survived and was not replaced.
        var strip = ((AdCanvasPainter)sdk.Painter!).BannerCanvas!;
        Assert.True(strip.IsShowing);
        var r = strip.StripRect.GetScreenRect();
        Assert.Equal((0f, bottom, 720f, 110f), (r.X, r.Y, r.Width, r.Height));

        // Taps on the strip stay on the banner; the game beneath gets the rest of the screen.
        host.ClickScreen(new Vector2(360, bottom + 55));
        Assert.Equal(0, clicks());
        host.ClickScreen(new Vector2(360, 640));
        Assert.Equal(1, clicks());

        view.Hide();
        Assert.False(strip.IsShowing);
        view.Show();
        host.World.LoadNow(1);
        host.Frame();
        Assert.True(strip.IsLive && strip.IsShowing);
        view.Destroy();
        Assert.False(strip.IsShowing);
    }
}
