/*
 * Checks which addresses count as web addresses, how the local and the HTTP fetchers answer, and
 * which apps have a launch entry. A fetcher returns a request object at once, and the tests step
 * the host a frame before they read its result, so the order is Get, Frames, then error, text or
 * data.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Platform.Tests.Sdk;

[Collection("World")]
public class WebFetchTests
{
    /// <summary>
    /// Only the scheme http or https passes. Paths, other schemes and the empty string give false
    /// rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/promo.json", true)]
    [InlineData("http://example.com/a.png", true)]
    [InlineData("market://details?id=com.example.game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("../promo.json", false)]
    [InlineData("ftp://example.com/a.png", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_web_addresses(string address, bool web) =>
        Assert.Equal(web, WebAddress.IsWeb(address));

    [Fact]
    public void The_stand_in_answers_a_frame_later_serves_only_what_it_holds_and_fails_the_rest_offline()
    {
        var host = new GameHost([new SceneDefinition("Empty", () => { })]).Start("Empty");
        var web = (LocalWebFetch)host.World.Sdk.Web;
        // The document is held, but its first request is set to fail, so one address can show both
        // a failure and a success.
        web.Serve("https://example.com/doc.json", "{}").FailFirst("https://example.com/doc.json", 1);

        var failed = web.Get("https://example.com/doc.json");
        var unknown = web.Get("https://example.com/other.json");
        var refused = web.Get("market://details?id=com.example.game");
        // Even the refused address is not done inside the call; callers can expect every one of
        // these three outcomes a frame later.
        Assert.False(failed.isDone || unknown.isDone || refused.isDone);
        host.Frames(1);
        Assert.Equal(LocalWebFetch.Offline, failed.error);
        Assert.Equal(LocalWebFetch.Offline, unknown.error);
        Assert.Contains("not an http or https address", refused.error);

        var served = web.Get("https://example.com/doc.json");
        host.Frames(1);
        Assert.Null(served.error);
        Assert.Equal("{}", served.text);
        // Counts requests and not successes: the failed one and the served one make 2.
        Assert.Equal(2, web.RequestsFor("https://example.com/doc.json"));
    }

    [Fact]
    public void The_real_web_refuses_other_addresses_without_reaching_out()
    {
        var host = new GameHost([new SceneDefinition("Empty", () => { })]).Start("Empty");
        using var web = new HttpWebFetch(host.World);
        var request = web.Get("file:///etc/passwd");
        host.Frames(1);
        Assert.True(request.isDone);
        Assert.Contains("not an http or https address", request.error);
        // A refused request has empty data, not null, beside its error.
        Assert.Empty(request.data);
    }

    /// <summary>
    /// The game's own identifier has an entry without being installed; any other must be passed to
    /// Install first.
    /// </summary>
    [Fact]
    public void This_game_has_a_launch_entry_and_only_apps_said_to_be_installed_have_one()
    {
        var apps = new InstalledApps();
        apps.Install("com.example.installed");
        Assert.True(apps.HasLaunchEntry(InstalledApps.DefaultIdentifier));
        Assert.True(apps.HasLaunchEntry("com.example.installed"));
        Assert.False(apps.HasLaunchEntry("com.example.other"));
    }
}
