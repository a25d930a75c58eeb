/*
 * Pins the byte form in which one string is stored: a fixed header, the length, the UTF-8 text and
 * an end byte. Write is compared with exact bytes, its output is read back, and Read must refuse
 * damaged input.
 */
using TouchCare.Platform.Storage;

namespace TouchCare.Platform.Tests.Storage;

public class StringObjectStreamTests
{
    /// <summary>
    /// The 22 bytes before the length. Malformed cuts this array at 5 and 17, so those places must
    /// move with any change here.
    /// </summary>
    private static readonly byte[] Header = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    [Fact]
    public void A_short_text_is_stored_byte_for_byte_in_the_stream_form()
    {
        byte[] expected = [.. Header, 2, (byte)'h', (byte)'i', 11];
        Assert.Equal(expected, StringObjectStream.Write("hi"));
    }

    /// <summary>The length is counted in UTF-8 bytes, seven bits a byte, lowest first, the high bit on all but the last.</summary>
    [Theory]
    [InlineData(0, new byte[] { 0 })]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(300, new byte[] { 0xAC, 0x02 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void The_length_is_a_seven_bit_number_of_bytes(int length, byte[] lengthBytes)
    {
        // The letter a is one byte in UTF-8, so characters and bytes agree. For 300 = 2 × 128 +
        // 44, the length is 44 with the high bit set, 0xAC, then 2.
        var text = new string('a', length);
        var bytes = StringObjectStream.Write(text);
        Assert.Equal(lengthBytes, bytes[Header.Length..(Header.Length + lengthBytes.Length)]);
        Assert.Equal(Header.Length + lengthBytes.Length + length + 1, bytes.Length);
        Assert.Equal(text, StringObjectStream.Read(bytes));
    }

    [Fact]
    public void Text_beyond_ascii_is_counted_in_utf8_bytes_and_read_back()
    {
        // 16 characters but 19 bytes, as é takes two and ☂ three. Below 128, the length fits in
        // the single byte read here.
        const string text = "{\"storeID\":\"é☂\"}";
        var bytes = StringObjectStream.Write(text);
        Assert.Equal(System.Text.Encoding.UTF8.GetByteCount(text), bytes[Header.Length]);
        Assert.Equal(text, StringObjectStream.Read(bytes));
    }

    /// <summary>
    /// In "length past the end" nine bytes are promised and two follow. In "endless length" six
    /// bytes in a row ask for another, more than the five an int can need.
    /// </summary>
    public static TheoryData<string, byte[]> Malformed => new()
    {
        { "empty", [] },
        { "header only", Header[..17] },
        { "wrong root id", [0, 2, 0, 0, 0, .. Header[5..], 1, (byte)'a', 11] },
        { "not a string object", [.. Header[..17], 7, 1, 0, 0, 0, 1, (byte)'a', 11] },
        { "length past the end", [.. Header, 9, (byte)'a', 11] },
        { "no end byte", [.. Header, 1, (byte)'a'] },
        { "bytes after the end", [.. Header, 1, (byte)'a', 11, 0] },
        { "wrong end byte", [.. Header, 1, (byte)'a', 12] },
        { "not UTF-8", [.. Header, 1, 0xFF, 11] },
        { "endless length", [.. Header, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 11] },
    };

    [Theory, MemberData(nameof(Malformed))]
    public void Anything_but_one_string_in_that_form_is_refused(string what, byte[] bytes)
    {
        // The name only labels the row and plays no part in reading.
        Assert.NotNull(what);
        // Throws accepts this exact type only, so an index or decoding exception that leaks out of
        // Read fails the test.
        Assert.Throws<InvalidDataException>(() => StringObjectStream.Read(bytes));
    }
}
