/*
 * Converts between CpuTexture pixels and PNG bytes through Skia, describing the pixels as
 * unpremultiplied 8-bit RGBA in both directions. Encode and Decode pin the managed pixel array and
 * give Skia its address; Save wraps Encode with the folder and file work.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TouchCare.Platform.Rendering;

/// <summary>PNG files to and from CPU textures (straight, not premultiplied, alpha).</summary>
public static class PngCodec
{
    public static byte[] Encode(CpuTexture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            // The pixmap borrows the pinned address, so it is disposed inside the try, before the
            // finally unpins the array.
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), info.RowBytes);
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException($"Could not encode '{texture.Name}' as PNG");
            return data.ToArray();
        }
        finally { handle.Free(); }
    }

    public static void Save(CpuTexture texture, string path)
    {
        // Taking the full path first gives a bare "a.png" the current directory instead of an
        // empty one.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // Encoding finishes before the file is opened, so a failed encode leaves an existing file
        // as it was.
        File.WriteAllBytes(path, Encode(texture));
    }

    public static CpuTexture Decode(byte[] png, string name = "png")
    {
        // Bytes no decoder knows have no codec, and Skia's own Decode then throws ArgumentNullException.
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"'{name}' is not a readable image");
        using var decoded = SKBitmap.Decode(codec) ?? throw new InvalidDataException($"'{name}' is not a readable image");
        // Skia may decode to another channel order or premultiplied alpha; ReadPixels converts to
        // this layout.
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var texture = new CpuTexture(decoded.Width, decoded.Height, name);
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            if (!decoded.PeekPixels().ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
                throw new InvalidDataException($"'{name}' could not be converted to RGBA");
        }
        finally { handle.Free(); }
        // The pixels were written straight into the array, so the rows are marked here, last one
        // inclusive: height 4 gives 0 to 3.
        texture.Touch(0, texture.Height - 1);
        texture.Apply();
        return texture;
    }
}
