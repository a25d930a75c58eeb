using TouchCare.Platform.Storage;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Where the player's data folder is, and what is said when it cannot be made.</summary>
public class DataFolderTests
{
    [Theory]
    [InlineData("/srv/touchcare", "/home/ann/.local/share", "/srv/touchcare")]   // the variable wins
    [InlineData("  ", "/home/ann/.local/share", "/home/ann/.local/share/TouchCare")]
    [InlineData(null, "/nonexistent/.local/share", "/nonexistent/.local/share/TouchCare")] // a home not made yet is still the home
    [InlineData(null, "", null)]                                                     // no home folder at all
    [InlineData(null, null, null)]
    [InlineData(null, "rel/.local/share", null)]                                     // a relative HOME names no folder
    public void The_data_folder_is_the_variable_or_the_platforms_own_and_never_a_relative_one(string? variable, string? platform, string? expected)
    {
        if (OperatingSystem.IsWindows()) return; // the rows are Unix paths
        Assert.Equal(expected, FilePrefStorage.DataDirectory(variable, platform));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_or_lies_under_one_cannot_be_made_and_says_why()
    {
        var root = TempFolders.Make("touchcare-data");
        var file = Path.Combine(root, "taken");
        File.WriteAllText(file, "x");

        Assert.Null(FilePrefStorage.MakeFolder(Path.Combine(root, "new", "TouchCare")));
        Assert.True(Directory.Exists(Path.Combine(root, "new", "TouchCare")));
        foreach (var dir in new[] { file, Path.Combine(file, "TouchCare") })
        {
            var problem = FilePrefStorage.MakeFolder(dir);
            Assert.NotNull(problem);
            Assert.StartsWith($"The data folder '{dir}' cannot be made (", problem);
            Assert.DoesNotContain("\n", problem);
        }
    }
}
