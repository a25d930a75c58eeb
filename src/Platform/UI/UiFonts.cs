using System.Diagnostics;
using SkiaSharp;

namespace TouchCare.Platform.UI;

/// <summary>
/// The UI typefaces, looked up once per process: DejaVu Sans through fontconfig, else common font
/// paths, else Skia's default typeface. Headless runs and the window share them, so text measures the same.
/// </summary>
internal static class UiFonts
{
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load(bold: false));
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load(bold: true));

    public static SKTypeface Get(bool bold) => bold ? BoldFace.Value : RegularFace.Value;

    private static readonly string[] RegularPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/Library/Fonts/Arial.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    };

    private static readonly string[] BoldPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "C:\\Windows\\Fonts\\arialbd.ttf",
    };

    private static SKTypeface Load(bool bold)
    {
        foreach (var path in Candidates(bold))
        {
            if (!File.Exists(path)) continue;
            if (SKTypeface.FromFile(path) is { } face) return face;
        }
        return SKFontManager.Default.MatchFamily("DejaVu Sans", bold ? SKFontStyle.Bold : SKFontStyle.Normal)
               ?? SKTypeface.Default;
    }

    private static IEnumerable<string> Candidates(bool bold)
    {
        if (FontConfig(bold ? "DejaVu Sans:bold" : "DejaVu Sans") is { } found) yield return found;
        foreach (var p in bold ? BoldPaths : RegularPaths) yield return p;
    }

    private static string? FontConfig(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p is null) return null;
            var output = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(2000)) { p.Kill(); return null; }
            return p.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (Exception)
        {
            return null; // no fontconfig on this machine
        }
    }
}

/// <summary>Start-up help for text: the typefaces (found through fontconfig) and the text code made ready off the main thread.</summary>
public static class UiText
{
    public static Task WarmUpInBackground() => Task.Run(() =>
    {
        TextRaster.Measure("Aa", 24, bold: false);
        TextRaster.Measure("Aa", 24, bold: true);
    });
}
