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

/// <summary>Art whose pixels the window lets go of once uploaded, and reads again when they are asked for.</summary>
public class ReloadableTextureTests
{
    private static (CpuTexture Texture, Func<int> Reads) Reloadable()
    {
        var t = new CpuTexture(3, 2, "art");
        for (var i = 0; i < t.Pixels.Length; i++) t.Pixels[i] = new Color32((byte)i, 2, 3, 255);
        t.Touch(0, 1);
        t.Apply();
        var stored = t.Pixels.ToArray();
        var reads = 0;
        t.MakeReloadable(() => { reads++; return stored.ToArray(); }, new RectInt(0, 0, 3, 2));
        return (t, () => reads);
    }

    [Fact]
    public void Dropped_pixels_are_read_again_once_and_are_the_same()
    {
        var (t, reads) = Reloadable();
        var before = t.Pixels.ToArray();
        var version = t.Version;

        Assert.True(t.DropPixels());
        Assert.False(t.PixelsHeld);
        Assert.Equal(before, t.Pixels);
        Assert.Equal(before, t.Pixels);
        Assert.Equal(1, reads());
        Assert.Equal(version, t.Version); // reading is not a change the backend must upload
        Assert.True(t.DropPixels());      // and it can be let go again
    }

    // What is done to the texture after it was made reloadable, and whether its pixels may then be let go.
    public static TheoryData<string, Action<CpuTexture>, bool> Changes => new()
    {
        { "nothing", _ => { }, true },
        { "re-uploaded by the backend", t => t.MarkForUpload(0, 1), true },
        { "a pixel set and published", t => { t.SetPixel(1, 1, new Color32(9, 9, 9, 9)); t.Apply(); }, false },
        { "written but not yet published", t => { t.Pixels[0] = new Color32(9, 9, 9, 9); t.Touch(0, 0); }, false },
        { "published without a mark", t => t.Apply(), false },
        { "read back, then written", t => { t.DropPixels(); t.SetPixel(0, 0, new Color32(9, 9, 9, 9)); t.Apply(); }, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_texture_written_into_keeps_its_pixels(string what, Action<CpuTexture> change, bool mayDrop)
    {
        var (t, _) = Reloadable();
        change(t);
        var now = t.Pixels.ToArray();

        Assert.True(t.DropPixels() == mayDrop, what);
        Assert.True(t.Reloadable == mayDrop, what);
        Assert.True((t.ReloadableVisible is not null) == mayDrop, what);
        Assert.Equal(now, t.Pixels); // either kept or read back as they were
    }
}
