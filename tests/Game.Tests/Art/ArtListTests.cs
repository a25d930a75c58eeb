using System.Text.RegularExpressions;
using TouchCare.Platform.Art;

namespace TouchCare.Game.Tests.Art;

/// <summary>The art list (assets/art/README.md) is what the families draw and place by: every file it names is there and draws at the listed size.</summary>
public class ArtListTests
{
    private static readonly string ArtRoot = Path.Combine(ArtLibrary.FindAssetsRoot(), "art");

    /// <summary>
    /// Table rows naming one file: "| scene/family/name.svg | 600×1100 | ...". Rows that stand for a family
    /// of files by a capital letter (look_N_..., tangled_lash_K) or a range (a_0.svg … a_2.svg) are left out.
    /// </summary>
    private static List<(string File, int Width, int Height)> ListedFiles() =>
        File.ReadLines(Path.Combine(ArtRoot, "README.md"))
            .Select(line => Regex.Match(line, @"^\|\s*([a-z0-9_/]+\.svg)\s*\|\s*(\d+)×(\d+)\s*\|"))
            .Where(m => m.Success)
            .Select(m => (m.Groups[1].Value, int.Parse(m.Groups[2].Value), int.Parse(m.Groups[3].Value)))
            .ToList();

    [Fact]
    public void Every_listed_picture_exists_and_draws_at_its_listed_size()
    {
        var listed = ListedFiles();
        Assert.Contains(listed, f => f.File == "hand/common/back_hand.svg");
        var wrong = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(listed, f =>
        {
            var path = Path.Combine(ArtRoot, f.File);
            if (!File.Exists(path)) { wrong.Add($"{f.File}: missing"); return; }
            var t = SvgRasterizer.Rasterize(path);
            if ((t.Width, t.Height) != (f.Width, f.Height)) wrong.Add($"{f.File}: {t.Width}×{t.Height}, listed {f.Width}×{f.Height}");
            else if (ArtLibrary.OpaqueBounds(t) is null) wrong.Add($"{f.File}: draws nothing");
        });
        Assert.Empty(wrong.Order());
    }

    [Fact]
    public void Every_shared_hand_picture_is_listed()
    {
        var listed = ListedFiles().Select(f => f.File).ToHashSet();
        var files = Directory.EnumerateFiles(Path.Combine(ArtRoot, "hand", "common"), "*.svg")
            .Select(f => Path.GetRelativePath(ArtRoot, f).Replace('\\', '/'));
        Assert.Empty(files.Except(listed));
    }
}
