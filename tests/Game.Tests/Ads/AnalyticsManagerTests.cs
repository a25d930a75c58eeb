/*
 * Checks how the analytics client starts, which events it lets through and how it rewrites their
 * names. Host builds a two-scene game with a client in each scene and sets the dependency answer
 * first; the client then waits briefly, asks for its dependencies and sends a login event when
 * they are available. The login event therefore serves the tests as the sign that the client is
 * ready, and events raised earlier are lost.
 */
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Ads;

[Collection("World")]
public class AnalyticsManagerTests
{
    private static GameHost Host(DependencyStatus status = DependencyStatus.Available)
    {
        // Both scenes create an AnalyticsManager, so loading the second one produces the duplicate
        // that has to remove itself.
        var host = new GameHost([new SceneDefinition("Boot", () => new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>()),
            new SceneDefinition("Other", () => new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>())], GameWorld.Options());
        // The answer must be set before the start, since the client asks for it on its own once
        // the game runs.
        host.World.Sdk.Analytics.DependencyResult = status;
        host.Start(0);
        return host;
    }

    [Fact]
    public void Events_before_the_client_is_ready_are_dropped_and_the_login_event_comes_once()
    {
        var host = Host();
        AnalyticsManager.TriggerFirebaseEvent("too early");
        host.Step(0.2f); // the 0.1 s wait has passed, the check has not answered yet
        AnalyticsManager.TriggerFirebaseEvent("still early");
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 2f);
        Assert.Equal(["login"], host.AnalyticsEvents.Select(e => e.Name));
        // The dropped events must leave no log line either; an event that is sent does write one.
        Assert.DoesNotContain(host.Log.Lines, l => l.Text.Contains("early"));

        // A copy in a later scene goes away: no second check, no second login.
        host.World.Scenes.Load("Other");
        // The extra second gives a second client time to run its check and send another login,
        // which the list would then show.
        host.Step(1f);
        Assert.Equal(["login"], host.AnalyticsEvents.Select(e => e.Name));
        Assert.Single(GameObject.FindObjectsByType<AnalyticsManager>());
    }

    [Theory]
    [InlineData("Hand_ASMR Activity Started", "Hand_ASMR_Activity_Started")]
    [InlineData("Next Button Clicked :Hand-ASMR", "Next_Button_Clicked_:Hand-ASMR")]
    [InlineData("Face Home Button Pressed", "Face_Home_Button_Pressed")]
    public void Blanks_become_underscores_and_nothing_else_changes(string raised, string sent)
    {
        var host = Host();
        // Waiting for the login event is needed, as an event raised before the client is ready
        // would be dropped.
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 2f);
        AnalyticsManager.TriggerFirebaseEvent(raised);
        // The login event is first in the list, so the raised one is read from the end. Colons and
        // hyphens stay: "Clicked :Hand-ASMR" becomes "Clicked_:Hand-ASMR".
        Assert.Equal(sent, host.AnalyticsEvents[^1].Name);
        Assert.Equal(1, host.Lines("Firebase Event Triggered : " + sent));
    }

    [Fact]
    public void Unavailable_dependencies_write_one_error_and_the_client_stays_silent()
    {
        var host = Host(DependencyStatus.UnavailableMissing);
        // One second is longer than the startup wait, so the check has answered by now. The whole
        // error list is compared, so a repeated error would fail too.
        host.Step(1f);
        Assert.Equal(["Could not resolve all Firebase dependencies: UnavailableMissing"], host.Log.Errors.Select(l => l.Text));
        AnalyticsManager.TriggerFirebaseEvent("Face Next Button Pressed");
        Assert.Empty(host.AnalyticsEvents);
    }
}
