using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Rendering;

public class PngCodecTests
{
    /// <summary>Bytes that are no picture (a script, text, a cut-off file) are refused as unreadable, never a crash inside the decoder.</summary>
    [Theory]
    [InlineData("script", new byte[] { 0x23, 0x21, 0x2F, 0x62, 0x69, 0x6E, 0x2F, 0x73, 0x68, 0x0A })]
    [InlineData("empty", new byte[0])]
    [InlineData("cut-off PNG signature", new byte[] { 0x89, 0x50, 0x4E, 0x47 })]
    public void Bytes_that_are_no_picture_are_refused(string what, byte[] bytes)
    {
        Assert.NotNull(what);
        Assert.Throws<InvalidDataException>(() => PngCodec.Decode(bytes, what));
    }

    [Fact]
    public void A_picture_comes_back_with_its_pixels()
    {
        var t = new CpuTexture(3, 2, "p");
        t.Fill(new Color32(10, 200, 30, 255));
        var back = PngCodec.Decode(PngCodec.Encode(t));
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(new Color32(10, 200, 30, 255), back.GetPixel(2, 1));
    }
}
