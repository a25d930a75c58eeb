using System.Diagnostics;
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// The --capture-check diagnostic: puts a known sprite in front of a camera far away from the scene,
/// captures that camera through the window's GPU path a few times, saves the capture as PNG, draws the
/// capture in the sprite's place and saves a capture of that too, prints the median capture time, and
/// removes what it added.
/// The sprite is 200×100 pixels in four quadrants (red top left, green top right, blue bottom left,
/// yellow bottom right) and its centre sits 150 pixels right of and 200 pixels above the screen centre.
/// </summary>
public static class CaptureCheck
{
    public const int Captures = 9;
    public static readonly Vector3 CameraAt = new(10_000, 10_000, -10);
    public static readonly Vector2 SpriteOffsetPixels = new(150, 200);
    public static readonly Color32 TopLeft = new(255, 0, 0, 255), TopRight = new(0, 255, 0, 255),
        BottomLeft = new(0, 0, 255, 255), BottomRight = new(255, 255, 0, 255);

    /// <summary>Where the capture drawn again and captured again is saved: beside the first, "-redrawn" added to its name.</summary>
    public static string RedrawnPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}-redrawn{Path.GetExtension(path)}");

    public static void Run(World world, string path)
    {
        var tex = new CpuTexture(200, 100, "capture check");
        for (var y = 0; y < tex.Height; y++) // row 0 at the top
            for (var x = 0; x < tex.Width; x++)
                tex.SetPixel(x, y, (x < 100, y < 50) switch
                {
                    (true, true) => TopLeft,
                    (false, true) => TopRight,
                    (true, false) => BottomLeft,
                    _ => BottomRight,
                });
        tex.Apply();

        var camGo = new GameObject("capture check camera");
        camGo.transform.localPosition = CameraAt;
        var cam = camGo.AddComponent<Camera>();
        var spriteGo = new GameObject("capture check sprite");
        spriteGo.transform.localPosition = new Vector3(CameraAt.X + SpriteOffsetPixels.X / 100f, CameraAt.Y + SpriteOffsetPixels.Y / 100f, 0);
        spriteGo.AddComponent<SpriteRenderer>(r => r.sprite = new Sprite(tex));
        try
        {
            var times = new double[Captures];
            CpuTexture? shot = null;
            for (var i = 0; i < Captures; i++)
            {
                var t = Stopwatch.GetTimestamp();
                shot = world.Rendering.Capture(cam);
                times[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            }
            PngCodec.Save(shot!, path);

            // The capture drawn in the sprite's place, filling the camera's view, and captured again: a capture
            // is drawn from its GPU copy, which must show the right way up too.
            spriteGo.SetActive(false);
            var redrawnGo = new GameObject("capture check redrawn");
            redrawnGo.transform.localPosition = new Vector3(CameraAt.X, CameraAt.Y, 0);
            redrawnGo.AddComponent<SpriteRenderer>(r => r.sprite = new Sprite(shot!));
            try { PngCodec.Save(world.Rendering.Capture(cam), RedrawnPath(path)); }
            finally { EngineObject.Destroy(redrawnGo); }

            Array.Sort(times);
            Console.WriteLine($"capture {shot!.Width}x{shot.Height}: median {times[Captures / 2]:0.0} ms over {Captures} (fastest {times[0]:0.0}, slowest {times[^1]:0.0} ms)");
            Console.WriteLine($"capture saved to {Path.GetFullPath(path)}");
        }
        finally
        {
            EngineObject.Destroy(spriteGo);
            EngineObject.Destroy(camGo);
        }
    }
}
