/*
 * Exercises the analytics, address opening and haptics that a world offers through its Sdk
 * property. Each test that needs a world builds its own GameHost, calls the service and compares
 * what the host recorded with the return value, the log or the file on disk. Analytics events are
 * stored as one JSON object per line in the world's data directory. Address opening may start a
 * real process, whose outcome is logged later, so that test runs frames until a line appears.
 */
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
        // A fresh folder name per run keeps events of earlier runs out of the file that is read
        // back below.
        var dir = Path.Combine(Path.GetTempPath(), "touchcare-analytics-" + Guid.NewGuid().ToString("N"));
        try
        {
            var host = new GameHost([new SceneDefinition("Empty", () => { })], new WorldOptions { DataDirectory = dir });
            host.Start(0);
            var sdk = host.World.Sdk.Analytics;
            DependencyStatus? status = null;
            sdk.CheckAndFixDependencies(s => status = s);
            // The callback must not run inside the call itself; it comes once the check's delay
            // has passed, which the step exceeds by 0.05 seconds.
            Assert.Null(status);
            host.Step(sdk.DependencyCheckSeconds + 0.05f);
            Assert.Equal(DependencyStatus.Available, status);

            // Collection is still off, so this event must reach neither the host's list nor the
            // file.
            sdk.LogEvent("dropped");
            sdk.SetAnalyticsCollectionEnabled(true);
            sdk.LogEvent(SimAnalyticsSdk.EventLogin);
            // IsAcceptedName refuses this name for its colon and hyphen, yet the event is still
            // recorded unchanged.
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

    /// <summary>
    /// The refused names hold a colon and a hyphen, start with a digit, are empty, or run to 42
    /// characters.
    /// </summary>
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
        // A refused address leaves no entry in the host's list of opened ones.
        Assert.Equal(opened ? 1 : 0, host.OpenedUrls.Count);
    }

    [Fact]
    public void The_url_goes_to_the_system_opener_as_one_argument_without_a_shell()
    {
        // The space and the semicolon would split the address if a shell or a joined argument
        // string carried it. As a single ArgumentList entry it arrives whole, and Arguments has to
        // stay empty because .NET refuses to start a process with both filled.
        var info = UrlOpener.StartInfo("xdg-open", "https://example.org/a b;rm -rf ~");
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["https://example.org/a b;rm -rf ~"], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    // The system opener given, what Open answers at once, and the one line logged once the opener has answered.
    // "<not a program>" is a file without the right to run; "<slow>" a program that runs on past the patience.
    [Theory]
    [InlineData("true", true, LogLevel.Info, "Opened https://example.org/privacy with true")]
    [InlineData("<slow>", true, LogLevel.Info, "Opened https://example.org/privacy with {opener}")]
    [InlineData("false", true, LogLevel.Warning, "Could not open https://example.org/privacy: 'false' ended with code 1")]
    [InlineData("no-such-opener-here", false, LogLevel.Warning, "Could not open https://example.org/privacy: there is no system opener 'no-such-opener-here'")]
    [InlineData("<not a program>", false, LogLevel.Warning, "Could not open https://example.org/privacy: the system opener '{opener}' is not a program it may run")]
    public void The_desktop_says_opened_only_when_the_opener_did_and_why_not_when_it_did_not(string opener, bool launched, LogLevel level, string line)
    {
        if (!OperatingSystem.IsLinux()) return; // "true", "false" and the scripts are Linux programs
        // The two bracketed names become paths of real scripts; the expected line gets the same
        // path through its {opener} mark.
        opener = opener switch
        {
            "<not a program>" => Script("opener", "#!/bin/sh\nexit 0\n", executable: false),
            "<slow>" => Script("opener", "#!/bin/sh\nsleep 3\n", executable: true),
            _ => opener,
        };
        var host = new GameHost([new SceneDefinition("Empty", () => { })]);
        host.Start(0);
        var urls = host.World.Sdk.Urls;
        urls.LaunchSystemOpener = true;
        urls.OpenerProgram = opener;
        // The slow script sleeps for 3 seconds, so it outlasts this patience and counts as opened
        // without an exit code.
        urls.OpenerPatienceSeconds = 0.5f;

        // Open answers only whether the program could be started. "false" does start, so the
        // answer is true, and its exit code 1 turns up later as a warning.
        Assert.Equal(launched, urls.Open("https://example.org/privacy"));
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The opener runs in real time, not in game time, so the loop sleeps between frames and
        // gives up after 10 seconds.
        while (host.Log.Lines.Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(10)) { Thread.Sleep(10); host.Frame(); }
        // Two further frames give a stray second line the chance to appear, which the Single check
        // would then catch.
        host.Frames(2);

        var logged = Assert.Single(host.Log.Lines);
        Assert.Equal((level, line.Replace("{opener}", opener)), (logged.Level, logged.Text));
        Assert.Equal(level == LogLevel.Warning ? 1 : 0, urls.Failures);
    }

    [Fact]
    public void An_address_too_long_is_not_handed_on_and_the_reason_says_so()
    {
        var host = new GameHost([new SceneDefinition("Empty", () => { })]);
        var urls = host.World.Sdk.Urls;
        urls.LaunchSystemOpener = true;
        // This opener doesn't exist, so if the address were handed on, the log would name the
        // missing program and not the length.
        urls.OpenerProgram = "no-such-opener-here";
        // The prefix adds 23 characters, making 70,023 in all.
        var address = "https://example.org/?q=" + new string('a', 70_000);

        Assert.False(urls.Open(address));

        Assert.Equal($"Not opening an address of {address.Length} characters: addresses are opened up to {UrlOpener.MaxAddressLength}", Assert.Single(host.Log.Lines).Text);
        Assert.Empty(host.OpenedUrls);
        Assert.Equal(1, urls.Failures);
    }

    private static string Script(string name, string text, bool executable)
    {
        var path = Path.Combine(TempFolders.Make("touchcare-opener"), name);
        File.WriteAllText(path, text);
        // File modes exist only on Unix; SetUnixFileMode throws on Windows. Without the execute
        // bit the script is a file that the system won't run.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, executable ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return path;
    }

    [Fact]
    public void An_analytics_file_whose_last_line_was_cut_gets_the_next_event_on_a_line_of_its_own()
    {
        var dir = TempFolders.Make("touchcare-analytics");
        var file = Path.Combine(dir, SimAnalyticsSdk.FileName);
        File.WriteAllText(file, "{\"time\":1.5,\"name\":\"login\"}\n{\"time\":2.25,\"na");   // the last run was killed mid-line

        // The host is built only after the damaged file is in place, so it meets the file as a
        // restarted game would.
        var host = new GameHost([new SceneDefinition("Empty", () => { })], new WorldOptions { DataDirectory = dir });
        host.World.Sdk.Analytics.SetAnalyticsCollectionEnabled(true);
        host.World.Sdk.Analytics.LogEvent("first");
        host.World.Sdk.Analytics.LogEvent("second");

        var lines = File.ReadAllLines(file);
        // The cut line stays as it was: it is neither repaired nor removed, and the new events
        // follow from the third line on.
        Assert.Equal(["{\"time\":1.5,\"name\":\"login\"}", "{\"time\":2.25,\"na"], lines[..2]);
        // Parsing each remaining line also proves that no blank line was put between the two new
        // events.
        Assert.Equal(["first", "second"], lines[2..].Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()));
    }

    [Fact]
    public void Haptics_record_each_impact_in_order()
    {
        var host = new GameHost([new SceneDefinition("Empty", () => { })]);
        host.World.Sdk.Haptics.Impact(HapticStrength.Light);
        host.World.Sdk.Haptics.Impact(HapticStrength.Heavy);
        // Two different strengths are used so that a swapped order would show.
        Assert.Equal([HapticStrength.Light, HapticStrength.Heavy], host.HapticImpacts.Select(i => i.Strength));
    }
}
