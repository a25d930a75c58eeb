using System.Text;

namespace TouchCare.Platform.Storage;

/// <summary>
/// One text kept as a binary object stream, the form the promotion cache is stored in:
/// byte 0 = 0 (stream header) and the 32-bit little-endian integers 1 (root id), -1 (header id),
/// 1 (major version), 0 (minor version); byte 17 = 6 (a string object) and its 32-bit id 1; the text's
/// length in bytes as a 7-bit variable-length integer (lowest bits first, high bit on every byte but the
/// last); the text in UTF-8; one byte 11 (end of stream). The reader takes exactly that and nothing else.
/// </summary>
public static class StringObjectStream
{
    private const byte StreamHeader = 0, StringObject = 6, EndOfStream = 11;
    private const int HeaderLength = 17;

    public static byte[] Write(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        using var stream = new MemoryStream(utf8.Length + 32);
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(StreamHeader);
            w.Write(1);
            w.Write(-1);
            w.Write(1);
            w.Write(0);
            w.Write(StringObject);
            w.Write(1);
            w.Write7BitEncodedInt(utf8.Length);
            w.Write(utf8);
            w.Write(EndOfStream);
        }
        return stream.ToArray();
    }

    /// <summary>The stored text; InvalidDataException when the bytes are not one string in this form.</summary>
    public static string Read(byte[] bytes)
    {
        try
        {
            using var r = new BinaryReader(new MemoryStream(bytes, writable: false), Encoding.UTF8);
            if (r.ReadByte() != StreamHeader || r.ReadInt32() != 1 || r.ReadInt32() != -1 || r.ReadInt32() != 1 || r.ReadInt32() != 0)
                throw new InvalidDataException("not a binary object stream header");
            if (r.ReadByte() != StringObject || r.ReadInt32() != 1)
                throw new InvalidDataException("the stream does not hold one string");
            var length = r.Read7BitEncodedInt();
            var start = HeaderLength + 5 + Varint(length);
            if (length < 0 || length > bytes.Length - start - 1)
                throw new InvalidDataException($"a string of {length} bytes does not fit in {bytes.Length}");
            var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes, start, length);
            if (start + length != bytes.Length - 1 || bytes[^1] != EndOfStream)
                throw new InvalidDataException("the stream does not end after its string");
            return text;
        }
        catch (Exception ex) when (ex is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("the stream is cut short or malformed: " + ex.Message, ex);
        }
    }

    private static int Varint(int value)
    {
        var n = 1;
        for (var v = (uint)value; v >= 0x80; v >>= 7) n++;
        return n;
    }
}
