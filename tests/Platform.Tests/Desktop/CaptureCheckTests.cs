using System.Diagnostics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>
/// Runs the real window in a child process with --capture-check: a known four-colour sprite captured
/// through the GPU must land at the right place, the right way up and not mirrored, on transparent.
/// </summary>
public class CaptureCheckTests
{
    // What the diagnostic draws (src/Platform.Desktop/Diagnostics/cs).
    private static readonly Color32 TopLeft = new(255, 0, 0, 255), TopRight = new(0, 255, 0, 255),
        BottomLeft = new(0, 0, 255, 255), BottomRight = new(255, 255, 0, 255);

    // The sprite's centre in the capture, row 0 at the top; its quadrants are 100×50 pixels.
    private const int CentreX = Camera.ScreenWidth / 2 + 150, CentreRow = Camera.ScreenHeight / 2 - 200;

    public static TheoryData<string, int, int, Color32> Pixels => new()
    {
        { "top left quadrant", CentreX - 50, CentreRow - 25, TopLeft },
        { "top right quadrant", CentreX + 50, CentreRow - 25, TopRight },
        { "bottom left quadrant", CentreX - 50, CentreRow + 25, BottomLeft },
        { "bottom right quadrant", CentreX + 50, CentreRow + 25, BottomRight },
        { "just inside the top left corner", CentreX - 98, CentreRow - 48, TopLeft },
        { "just inside the bottom right corner", CentreX + 97, CentreRow + 47, BottomRight },
        { "just above the sprite", CentreX, CentreRow - 53, new Color32(0, 0, 0, 0) },
        { "just left of the sprite", CentreX - 103, CentreRow, new Color32(0, 0, 0, 0) },
        { "where the sprite would be upside down", CentreX, Camera.ScreenHeight - CentreRow, new Color32(0, 0, 0, 0) },
        { "a screen corner", 2, 2, new Color32(0, 0, 0, 0) },
    };

    private static readonly Lazy<(CpuTexture Picture, CpuTexture Redrawn, string Output)> Run = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("touchcare-capture").FullName;
        try
        {
            var shot = Path.Combine(folder, "capture.png");
            var (code, output) = WindowSmokeTests.RunGame(folder, "--capture-check", shot);
            Assert.True(code == 0, $"exit code {code}\n{output}");
            return (PngCodec.Decode(File.ReadAllBytes(shot)), PngCodec.Decode(File.ReadAllBytes(Platform.Desktop.Diagnostics.CaptureCheck.RedrawnPath(shot))), output);
        }
        finally { Directory.Delete(folder, recursive: true); }
    });

    /// <summary>The capture as read back, and the capture drawn from its GPU copy and captured again.</summary>
    [DisplayTheory]
    [MemberData(nameof(Pixels))]
    public void The_captured_sprite_is_in_place_and_the_right_way_up_read_back_and_drawn_again(string where, int x, int row, Color32 expected)
    {
        var (picture, redrawn, _) = Run.Value;
        foreach (var (what, p) in new[] { ("read back", picture), ("drawn again", redrawn) })
        {
            Assert.Equal((Camera.ScreenWidth, Camera.ScreenHeight), (p.Width, p.Height));
            Assert.True(p.GetPixel(x, row) == expected, $"{what}, {where} ({x}, {row}): {p.GetPixel(x, row)}, expected {expected}");
        }
    }

    [DisplayFact]
    public void The_capture_reports_its_time()
    {
        var (_, _, output) = Run.Value;
        Assert.Matches(@"capture 720x1280: median \d+(\.\d)? ms", output);
    }
}
