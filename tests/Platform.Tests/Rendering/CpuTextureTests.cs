using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Rendering;

public class CpuTextureTests
{
    // Rows written between two uploads, and the row range the backend is given.
    [Theory]
    [InlineData(new int[0], -1, -1)]
    [InlineData(new[] { 5 }, 5, 5)]
    [InlineData(new[] { 7, 2, 4 }, 2, 7)]
    [InlineData(new[] { 0, 9 }, 0, 9)]
    public void Only_changed_rows_are_handed_to_the_backend(int[] rows, int from, int to)
    {
        var t = new CpuTexture(4, 10);
        Assert.Equal((0, 9), t.TakeDirtyRows()); // a new texture uploads whole
        foreach (var r in rows) t.SetPixel(1, r, new Color32(1, 1, 1, 1));

        var got = t.TakeDirtyRows();

        Assert.Equal(from < 0 ? null : (from, to), got);
        Assert.Null(t.TakeDirtyRows()); // taken once
    }

    [Fact]
    public void Apply_bumps_the_version_and_a_clone_has_its_own_pixels()
    {
        var t = new CpuTexture(2, 2);
        var v = t.Version;
        t.SetPixel(0, 0, new Color32(9, 9, 9, 9));
        t.Apply();
        var c = t.Clone();
        c.SetPixel(0, 0, new Color32(1, 1, 1, 1));

        Assert.Equal(v + 1, t.Version);
        Assert.Equal(new Color32(9, 9, 9, 9), t.GetPixel(0, 0));
    }
}
