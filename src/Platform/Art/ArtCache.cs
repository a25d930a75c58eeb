using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Art;

/// <summary>
/// Rasterised art kept on disk between runs, so a start with a warm cache reads pixels instead of parsing
/// and drawing SVG. One file per art file (its path under art/ plus ".px"), holding the SVG's length and
/// a 256-bit key of its content, the raster's size, a checksum of the pixels, the region holding its visible texels, a
/// checksum of all of that header, and the pixels themselves. An entry whose SVG changed, that is cut
/// short, whose header or pixels do not match their checksum is treated as absent; the art is
/// rasterised again and the entry rewritten (a damaged size or visible region would otherwise be read
/// alone, before the pixels, and the picture drawn clipped on every start). Every failure to read or write is quiet: the cache only
/// saves time.
/// </summary>
public sealed class ArtCache(string directory)
{
    private const uint Magic = 0x58504354; // "TCPX"
    private const int FormatVersion = 4, CheckedBytes = 4 + 4 + 8 + 32 + 4 + 4 + 8 + 16, HeaderBytes = CheckedBytes + 8;

    public string Directory { get; } = Path.GetFullPath(directory);

    /// <summary>True when nothing has been cached here yet (no folder, or an empty one): a first start.</summary>
    public bool IsEmpty
    {
        get
        {
            try { return !System.IO.Directory.Exists(Directory) || !System.IO.Directory.EnumerateFileSystemEntries(Directory).Any(); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return true; }
        }
    }

    /// <summary>The entry file of an art file (path relative to art/).</summary>
    public string EntryPath(string relativePath) => Path.Combine(Directory, relativePath + ".px");

    /// <summary>The cached raster of this SVG content, or null when there is none that fits it.</summary>
    public CpuTexture? TryRead(string relativePath, ReadOnlySpan<byte> svg, string name) => TryRead(relativePath, svg, name, out _);

    /// <summary>The cached raster, and the region of its visible texels (<see cref="ArtLibrary.OpaqueBounds"/>).</summary>
    internal CpuTexture? TryRead(string relativePath, ReadOnlySpan<byte> svg, string name, out RectInt? visible)
    {
        visible = null;
        try
        {
            using var f = Open(relativePath);
            if (f is null || ReadHeader(f, svg) is not { } entry) return null;
            var texture = new CpuTexture(entry.Width, entry.Height, name);
            var bytes = MemoryMarshal.AsBytes(texture.Pixels.AsSpan());
            if (f.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length) return null;
            if (Checksum(bytes) != entry.Checksum) return null;
            texture.Touch(0, entry.Height - 1);
            texture.Apply();
            visible = entry.Visible;
            return texture;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>
    /// The size and visible region of the cached raster of this SVG content, from the entry's header
    /// alone (its pixels are checked when they are read); null when there is no entry that fits it.
    /// </summary>
    internal (int Width, int Height, RectInt? Visible)? TryReadSize(string relativePath, ReadOnlySpan<byte> svg)
    {
        try
        {
            using var f = Open(relativePath);
            return f is not null && ReadHeader(f, svg) is { } e ? (e.Width, e.Height, e.Visible) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>The entry's file, or null when there is none (a first start asks for every picture: no exception each).</summary>
    private FileStream? Open(string relativePath)
    {
        var path = EntryPath(relativePath);
        return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan) : null;
    }

    private static (int Width, int Height, ulong Checksum, RectInt? Visible)? ReadHeader(FileStream f, ReadOnlySpan<byte> svg)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (f.Length < HeaderBytes || f.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes) return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion) return null;
        if (BinaryPrimitives.ReadUInt64LittleEndian(header[CheckedBytes..]) != Checksum(header[..CheckedBytes])) return null;
        if (BinaryPrimitives.ReadInt64LittleEndian(header[8..]) != svg.Length) return null;
        Span<byte> hash = stackalloc byte[32];
        ContentKey(svg, hash);
        if (!header.Slice(16, 32).SequenceEqual(hash)) return null;
        int w = BinaryPrimitives.ReadInt32LittleEndian(header[48..]), h = BinaryPrimitives.ReadInt32LittleEndian(header[52..]);
        if (w <= 0 || h <= 0 || (long)w * h > 64L * 1024 * 1024 || f.Length != HeaderBytes + (long)w * h * 4) return null;
        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(header[56..]);
        int vx = BinaryPrimitives.ReadInt32LittleEndian(header[64..]), vy = BinaryPrimitives.ReadInt32LittleEndian(header[68..]);
        int vw = BinaryPrimitives.ReadInt32LittleEndian(header[72..]), vh = BinaryPrimitives.ReadInt32LittleEndian(header[76..]);
        RectInt? visible = null;
        if (vw != 0 || vh != 0)
        {
            if (vx < 0 || vy < 0 || vw <= 0 || vh <= 0 || vx + vw > w || vy + vh > h) return null;
            visible = new RectInt(vx, vy, vw, vh);
        }
        return (w, h, checksum, visible);
    }

    /// <summary>Stores a raster for this SVG content (written aside and renamed over the old entry); false when it could not be stored.</summary>
    public bool Write(string relativePath, ReadOnlySpan<byte> svg, CpuTexture texture) =>
        Write(relativePath, svg, texture, ArtLibrary.OpaqueBounds(texture));

    internal bool Write(string relativePath, ReadOnlySpan<byte> svg, CpuTexture texture, RectInt? visible)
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
            ContentKey(svg, header.Slice(16, 32));
            BinaryPrimitives.WriteInt32LittleEndian(header[48..], texture.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header[52..], texture.Height);
            BinaryPrimitives.WriteUInt64LittleEndian(header[56..], Checksum(bytes));
            var v = visible ?? default;
            BinaryPrimitives.WriteInt32LittleEndian(header[64..], v.X);
            BinaryPrimitives.WriteInt32LittleEndian(header[68..], v.Y);
            BinaryPrimitives.WriteInt32LittleEndian(header[72..], v.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header[76..], v.Height);
            BinaryPrimitives.WriteUInt64LittleEndian(header[CheckedBytes..], Checksum(header[..CheckedBytes]));
            using (var f = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1))
            {
                f.Write(header);
                f.Write(bytes);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>
    /// 32 bytes that change with any change of the content: four multiply-rotate lanes over its 8-byte
    /// words, each output mixed from all four and the length. Not a cryptographic hash (nothing here is
    /// an adversary's: a changed SVG only has to be noticed), and it spares the start-up the system's
    /// cryptography library, its loading and its memory.
    /// </summary>
    internal static void ContentKey(ReadOnlySpan<byte> bytes, Span<byte> into)
    {
        const ulong p1 = 0x9E3779B185EBCA87, p2 = 0xC2B2AE3D27D4EB4F;
        Span<ulong> v = [0x60EA27EEADC0B5D6, 0xC2B2AE3D27D4EB4F, 0, 0x61C8864E7A143579];
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        for (var i = 0; i < words.Length; i++) v[i & 3] = Lane(v[i & 3], words[i]);
        ulong tail = 0;
        for (var i = words.Length * 8; i < bytes.Length; i++) tail = (tail << 8) | bytes[i];
        v[words.Length & 3] = Lane(v[words.Length & 3], tail);
        var h = (ulong)bytes.Length;
        foreach (var lane in v) h = Mix(h ^ lane);
        for (var i = 0; i < 4; i++) BinaryPrimitives.WriteUInt64LittleEndian(into[(i * 8)..], Mix(h + v[i] * p1 + (ulong)i));

        static ulong Lane(ulong acc, ulong word) => BitOperations.RotateLeft(acc + word * p2, 31) * p1;
        static ulong Mix(ulong x)
        {
            x ^= x >> 33; x *= 0xFF51AFD7ED558CCD;
            x ^= x >> 33; x *= 0xC4CEB9FE1A85EC53;
            return x ^ (x >> 33);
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
