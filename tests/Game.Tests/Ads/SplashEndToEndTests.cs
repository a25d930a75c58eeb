/*
 * Runs the shipped scene list from the splash on and follows the advert windows, the game clock,
 * the scene switch and the analytics in one pass. The steps build on each other: RunUntil moves
 * the host to the next event, failing the test with its label if that takes too long, and the
 * checks then read the state at that moment.
 */
using TouchCare.Game.Ads;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Ads;

[Collection("World")]
public class SplashEndToEndTests
{
    [Fact]
    public void The_shipped_build_starts_with_the_splash()
    {
        Assert.Equal(SplashScene.Name, GameBuild.Scenes()[0].Name);
    }

    /// <summary>
    /// A player starts the game with the desktop network timings: the privacy window, the app-open
    /// advert (which freezes the countdown), the banner, and after 6 s of game time the next scene.
    /// </summary>
    [Fact]
    public void Starting_at_the_splash_switches_to_build_position_1_after_6_s_with_the_login_sent()
    {
        var build = GameBuild.Scenes();
        // Added at the end of the list, so build position 1 is still the shipped main menu.
        build.Add(AdsFixture.NextScene());
        var host = new GameHost(build, GameWorld.Options());
        host.Start(SplashScene.Name);
        var network = host.AdNetwork;

        Assert.Equal(AdUnitKind.Privacy, network.Window?.Kind);
        host.RunUntil(() => network.Window?.Kind == AdUnitKind.AppOpen, 10f, "app-open advert at start");
        Assert.Equal(SplashScene.Name, host.ActiveScene);
        var gameTime = GameTime.time;
        host.RunUntil(() => network.Window is null, 10f, "app-open advert closes");
        // Frames went by while the advert was up, yet game time must not have moved.
        Assert.Equal(gameTime, GameTime.time, 3);
        Assert.True(network.Sdk.Banner!.IsShowing);
        Assert.Equal(BannerPosition.BottomCenter, network.Sdk.Banner.Position);

        host.RunUntil(() => host.ActiveScene != SplashScene.Name, 10f, "scene switch");
        Assert.Equal(MainMenuScene.Name, host.ActiveScene);
        // The time under the advert is not in this figure; the extra 0.05 s leaves room for the
        // frame on which the switch falls.
        Assert.InRange(GameTime.time, 6f, 6.05f);
        Assert.Contains(host.AnalyticsEvents, e => e.Name == SimAnalyticsSdk.EventLogin);
        Assert.True(AdsManager.Instance.IsLive());
        Assert.True(AdsManager.Instance.isSceneSwitchedForAppOpen);
        Assert.Empty(host.Log.Errors);
        host.AssertCleanLog();
    }
}
