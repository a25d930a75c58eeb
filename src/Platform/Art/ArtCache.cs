using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Art;

/// <summary>
/// Rasterised art kept on disk between runs, so a start with a warm cache reads pixels instead of parsing
/// and drawing SVG. One file per art file (its path under art/ plus ".px"), holding the SVG's length and
/// SHA-256, the raster's size, a checksum of the pixels and the pixels themselves. An entry whose SVG
/// changed, that is cut short or whose pixels do not match their checksum is treated as absent; the art
/// is rasterised again and the entry rewritten. Every failure to read or write is quiet: the cache only
/// saves time.
/// </summary>
public sealed class ArtCache(string directory)
{
    private const uint Magic = 0x58504354; // "TCPX"
    private const int FormatVersion = 1, HeaderBytes = 4 + 4 + 8 + 32 + 4 + 4 + 8;

    public string Directory { get; } = Path.GetFullPath(directory);

    /// <summary>The entry file of an art file (path relative to art/).</summary>
    public string EntryPath(string relativePath) => Path.Combine(Directory, relativePath + ".px");

    /// <summary>The cached raster of this SVG content, or null when there is none that fits it.</summary>
    public CpuTexture? TryRead(string relativePath, ReadOnlySpan<byte> svg, string name)
    {
        try
        {
            using var f = new FileStream(EntryPath(relativePath), FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (f.Length < HeaderBytes || f.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes) return null;
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion) return null;
            if (BinaryPrimitives.ReadInt64LittleEndian(header[8..]) != svg.Length) return null;
            Span<byte> hash = stackalloc byte[32];
            SHA256.HashData(svg, hash);
            if (!header.Slice(16, 32).SequenceEqual(hash)) return null;
            int w = BinaryPrimitives.ReadInt32LittleEndian(header[48..]), h = BinaryPrimitives.ReadInt32LittleEndian(header[52..]);
            if (w <= 0 || h <= 0 || (long)w * h > 64L * 1024 * 1024 || f.Length != HeaderBytes + (long)w * h * 4) return null;

            var texture = new CpuTexture(w, h, name);
            var bytes = MemoryMarshal.AsBytes(texture.Pixels.AsSpan());
            if (f.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length) return null;
            if (Checksum(bytes) != BinaryPrimitives.ReadUInt64LittleEndian(header[56..])) return null;
            texture.Touch(0, h - 1);
            texture.Apply();
            return texture;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Stores a raster for this SVG content (written aside and renamed over the old entry).</summary>
    public void Write(string relativePath, ReadOnlySpan<byte> svg, CpuTexture texture)
    {
        var path = EntryPath(relativePath);
        var temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = MemoryMarshal.AsBytes(texture.Pixels.AsSpan());
            Span<byte> header = stackalloc byte[HeaderBytes];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
            BinaryPrimitives.WriteInt64LittleEndian(header[8..], svg.Length);
            SHA256.HashData(svg, header.Slice(16, 32));
            BinaryPrimitives.WriteInt32LittleEndian(header[48..], texture.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header[52..], texture.Height);
            BinaryPrimitives.WriteUInt64LittleEndian(header[56..], Checksum(bytes));
            using (var f = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1))
            {
                f.Write(header);
                f.Write(bytes);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>A fast 64-bit checksum (FNV-style over 8-byte words) that catches damaged pixels.</summary>
    internal static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong prime = 0x100000001B3;
        var h = 0xCBF29CE484222325UL ^ (ulong)bytes.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var w in words) h = (h ^ w) * prime;
        for (var i = words.Length * 8; i < bytes.Length; i++) h = (h ^ bytes[i]) * prime;
        return h;
    }
}
