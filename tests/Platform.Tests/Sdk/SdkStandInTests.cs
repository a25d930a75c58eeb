using System.Text.Json;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Platform.Tests.Sdk;

[Collection("World")]
public class SdkStandInTests
{
    [Fact]
    public void Analytics_answers_the_dependency_check_later_and_collects_only_while_switched_on()
    {
        var dir = Path.Combine(Path.GetTempPath(), "touchcare-analytics-" + Guid.NewGuid().ToString("N"));
        try
        {
            var host = new GameHost([new SceneDefinition("Empty", () => { })], new WorldOptions { DataDirectory = dir });
            host.Start(0);
            var sdk = host.World.Sdk.Analytics;
            DependencyStatus? status = null;
            sdk.CheckAndFixDependencies(s => status = s);
            Assert.Null(status);
            host.Step(sdk.DependencyCheckSeconds + 0.05f);
            Assert.Equal(DependencyStatus.Available, status);

            sdk.LogEvent("dropped");
            sdk.SetAnalyticsCollectionEnabled(true);
            sdk.LogEvent(SimAnalyticsSdk.EventLogin);
            sdk.LogEvent("Next_Button_Clicked_:Hand-ASMR");

            Assert.Equal(["login", "Next_Button_Clicked_:Hand-ASMR"], host.AnalyticsEvents.Select(e => e.Name));
            var names = File.ReadAllLines(Path.Combine(dir, SimAnalyticsSdk.FileName))
                .Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString());
            Assert.Equal(["login", "Next_Button_Clicked_:Hand-ASMR"], names);
            Assert.Single(host.Log.Lines, l => l.Level == LogLevel.Info && l.Text.Contains("Next_Button_Clicked_:Hand-ASMR"));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData("login", true)]
    [InlineData("Hand_ASMR_Activity_Started", true)]
    [InlineData("Next_Button_Clicked_:Hand-ASMR", false)]
    [InlineData("1st_level", false)]
    [InlineData("", false)]
    [InlineData("a_name_that_is_far_longer_than_forty_chars", false)]
    public void Analytics_names_back_ends_accept(string name, bool accepted) =>
        Assert.Equal(accepted, SimAnalyticsSdk.IsAcceptedName(name));

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/more-games?id=1", true)]
    [InlineData("market://details?id=com.example.game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a url", false)]
    [InlineData("", false)]
    public void The_url_opener_opens_http_and_https_only(string url, bool opened)
    {
        var host = new GameHost([new SceneDefinition("Empty", () => { })]);
        Assert.Equal(opened, host.World.Sdk.Urls.Open(url));
        Assert.Equal(opened ? 1 : 0, host.OpenedUrls.Count);
    }

    [Fact]
    public void The_url_goes_to_the_system_opener_as_one_argument_without_a_shell()
    {
        var info = UrlOpener.StartInfo("xdg-open", "https://example.org/a b;rm -rf ~");
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["https://example.org/a b;rm -rf ~"], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("true", true, LogLevel.Info, "Opened https://example.org/privacy with true")]
    [InlineData("no-such-opener-here", false, LogLevel.Warning, "No system opener ('no-such-opener-here') to open https://example.org/privacy")]
    public void The_desktop_launches_the_opener_and_says_what_it_opened_or_that_none_exists(string opener, bool launched, LogLevel level, string line)
    {
        if (!OperatingSystem.IsLinux()) return; // "true" is a Linux program
        var host = new GameHost([new SceneDefinition("Empty", () => { })]);
        var urls = host.World.Sdk.Urls;
        urls.LaunchSystemOpener = true;
        urls.OpenerProgram = opener;
        Assert.Equal(launched, urls.Open("https://example.org/privacy"));
        Assert.Equal(new LogLine(level, line, 0), Assert.Single(host.Log.Lines));
    }

    [Fact]
    public void Haptics_record_each_impact_in_order()
    {
        var host = new GameHost([new SceneDefinition("Empty", () => { })]);
        host.World.Sdk.Haptics.Impact(HapticStrength.Light);
        host.World.Sdk.Haptics.Impact(HapticStrength.Heavy);
        Assert.Equal([HapticStrength.Light, HapticStrength.Heavy], host.HapticImpacts.Select(i => i.Strength));
    }
}
