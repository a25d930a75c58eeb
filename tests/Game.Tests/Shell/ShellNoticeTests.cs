using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Shell;

/// <summary>What the player is told when progress cannot be saved or a link cannot open its page.</summary>
[Collection("World")]
public class ShellNoticeTests
{
    private static string? NoticeText(Platform.Testing.GameHost host) =>
        host.Shown("Notice") ? GameObject.Find("Notice")!.GetComponentInChildren<Text>()!.text : null;

    [Fact]
    public void Progress_that_cannot_be_saved_is_told_once_and_play_goes_on()
    {
        // The data folder's place is taken by a file: no save can land.
        var taken = Path.Combine(Directory.CreateTempSubdirectory("touchcare-notice").FullName, "data");
        File.WriteAllText(taken, "not a folder");
        var host = ShellFixture.Host(storage: new FilePrefStorage(Path.Combine(taken, FilePrefStorage.FileName)));

        host.Frames(2);
        Assert.Equal(ShellNotice.CannotSave, NoticeText(host));
        host.Step(ShellNotice.ShowSeconds + 0.1f);
        Assert.Null(NoticeText(host));

        // The player plays on: the first level starts (after its loading bar and advert), and its saves
        // fail again without a second notice.
        host.ClickButton("LEVEL 1");
        host.Step(5.2f);
        host.AdNetwork.CloseNow();
        host.Step(PrefStore.RetrySeconds * 2);
        Assert.Equal(ShellFixture.Face, host.ActiveScene);
        Assert.Null(NoticeText(host));
        Assert.Equal(1, host.World.Prefs.GetInt(PrefKeys.LevelIndex));
        var warning = Assert.Single(host.Log.Lines, l => l.Level >= LogLevel.Warning);
        Assert.StartsWith("Progress cannot be saved (", warning.Text);
    }

    // The system opener the link is handed to, and the reason logged.
    [Theory]
    [InlineData("no-such-opener-here", "there is no system opener")]
    [InlineData("false", "'false' ended with code 1")]
    public void A_link_that_cannot_open_its_page_shows_the_notice_each_time_it_is_pressed(string opener, string reason)
    {
        if (!OperatingSystem.IsLinux()) return; // "false" is a Linux program
        var host = ShellFixture.Host();
        host.World.Sdk.Urls.LaunchSystemOpener = true;
        host.World.Sdk.Urls.OpenerProgram = opener;
        host.ClickButton("SettingButton");

        foreach (var link in new[] { "PrivacyButton", "RateUsButton" })
        {
            host.ClickButton(link);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (NoticeText(host) is null && waited.Elapsed < TimeSpan.FromSeconds(10)) { Thread.Sleep(5); host.Frame(); }
            Assert.Equal(ShellNotice.CannotOpen, NoticeText(host));
            Assert.True(SettingPanel.settingOpen);
            host.Step(ShellNotice.ShowSeconds + 0.1f);
            Assert.Null(NoticeText(host));
        }
        var warnings = host.Log.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, w => Assert.Contains(reason, w));
        Assert.DoesNotContain(host.Log.Lines, l => l.Text.StartsWith("Opened", StringComparison.Ordinal));
    }
}
