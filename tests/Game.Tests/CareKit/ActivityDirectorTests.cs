/*
 * Runs a small ActivityDirector subclass in a scene of its own, after a boot scene that builds the
 * shell services. Host prepares the network, starts the boot scene, waits for analytics and only
 * then loads the probe scene, so the director finds the services running. One test follows the
 * activities from the first to the end effect; the other checks when the countdown overlay goes,
 * depending on the OverlayUntilAdvertEnds setting and on whether the advert opens.
 */
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>The director's switches and hooks that a scene other than the hand relies on, on a bare scene.</summary>
[Collection("World")]
public class ActivityDirectorTests
{
    private sealed class Probe : ActivityDirector
    {
        public bool keepOverlay;
        public readonly List<string> made = new();
        /// <summary>
        /// Built anew on each read, so keepOverlay takes effect although it is set after the probe
        /// is constructed.
        /// </summary>
        public override DirectorSettings Settings =>
            new("Probe ", ResetCamera: false, AdvanceDelay: 0f, FinishStyle.KeepAndShowAtOnce, AdvertOnFirstLevelNext: true, OverlayUntilAdvertEnds: keepOverlay);
        protected override int LevelCount => 1;
        /// <summary>
        /// Two activities in the single level, so that ending the first has a second to move on to.
        /// </summary>
        protected override IReadOnlyList<Prefab> Activities(int level) =>
            [new Prefab("First", () => Obj("First")), new Prefab("Second", () => Obj("Second"))];
        protected override IEnumerable<GameObject> Items(int level) => [];
        protected override void OnActivityMade(GameObject activity) => made.Add(activity.name);
    }

    /// <summary>
    /// The network callback runs after Instant and before the start, so a failure set there is in
    /// place before the first advert is requested.
    /// </summary>
    private static (GameHost host, Probe director) Host(bool keepOverlay, Action<GameHost.AdNetworkHandle>? network = null)
    {
        // Filled only when the probe scene is built during LoadNow, which is why it can be
        // returned as non-null after that call and not earlier.
        Probe? director = null;
        var host = new GameHost([
            AdsFixture.BootScene(ShellServices.BuildAll),
            new SceneDefinition("Director Probe", () =>
            {
                MainCamera(Color.white);
                director = Obj("Director").AddComponent<Probe>(d =>
                {
                    d.keepOverlay = keepOverlay;
                    // Starts hidden, so an overlay seen later was switched on by the countdown.
                    d.loadingAdGameObject = Obj("Countdown Overlay").Inactive();
                    d.EndParticlesTemplate = new Prefab("End Sparkles", () => Obj("End Sparkles"));
                });
            }),
        ], GameWorld.Options());
        host.BlankCaptures();
        var handle = host.AdNetwork.Instant();
        network?.Invoke(handle);
        host.Start(0);
        // Analytics events show that the boot scene's services are up; the probe scene is loaded
        // only after that.
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 10, "analytics ready");
        host.World.LoadNow("Director Probe");
        host.Frames(2);
        return (host, director!);
    }

    [Fact]
    public void The_scene_director_is_current_and_hears_each_template_made_and_ends_with_a_copy_of_its_end_effect()
    {
        var (host, director) = Host(keepOverlay: false);
        Assert.Same(director, ActivityDirector.Current);
        // The first activity is not there as soon as the scene loads, and EndActivity needs one to
        // end.
        host.RunUntil(() => director.CurrentActivity is not null, 2, "the first template");
        director.EndActivity();
        // With an advance delay of 0 the second activity follows within these frames, which gives
        // the exact list below.
        host.Frames(2);
        Assert.Equal(["First", "Second"], director.made);
        Assert.NotNull(GameObject.Find("End Sparkles"));
        host.AssertCleanLog();
    }

    /// <summary>The overlay goes with the advert however it ends, or at once where the scene does not wait for it.</summary>
    [Theory]
    [InlineData(false, false, false)]   // the hand's way: the overlay goes as the advert is asked for
    [InlineData(true, false, true)]     // kept while the advert is up...
    [InlineData(true, true, false)]     // ...and gone when it fails to open
    public void The_countdown_overlay_stays_until_the_advert_ends_when_the_scene_asks(bool keep, bool failOpen, bool upWhileAdvert)
    {
        var (host, director) = Host(keep, failOpen ? n => n.FailOpen(AdUnitKind.Interstitial) : null);
        director.StartCountdown();
        // By now the countdown has run out and the interstitial has been asked for; the extra
        // frames let it open or fail.
        host.Step(3.1f);
        host.Frames(3);
        Assert.Equal(upWhileAdvert, director.loadingAdGameObject!.activeSelf);
        // In the cases without an overlay this only confirms that closing does not bring it back.
        host.AdNetwork.CloseNow();
        host.Frames(3);
        Assert.False(director.loadingAdGameObject.activeSelf);
    }
}
