using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class MaskTests
{
    // A 100×100 px sprite mask at the screen centre (360, 640) in group 1: its right half is transparent.
    private static SpriteMask HalfMask(int group)
    {
        var t = new CpuTexture(100, 100);
        for (var y = 0; y < 100; y++) for (var x = 0; x < 50; x++) t.SetPixel(x, y, new Color32(255, 255, 255, 255));
        t.Apply();
        return new GameObject("mask").AddComponent<SpriteMask>(m => { m.sprite = new Sprite(t); m.maskGroup = group; });
    }

    [Theory]
    [InlineData(1, 330f, 640f, true)]    // opaque left half
    [InlineData(1, 390f, 640f, false)]   // transparent right half
    [InlineData(1, 330f, 700f, false)]   // above the sprite
    [InlineData(2, 330f, 640f, false)]   // another group's mask never covers
    public void Sprite_mask_covers_its_opaque_texels_in_its_group(int group, float x, float y, bool inside)
    {
        var host = TestWorld.Empty();
        MainCamera();
        HalfMask(1);

        Assert.Equal(inside, Collect(host.World).IsInsideMask(group, new Vector2(x, y)));
    }

    [Fact]
    public void A_hidden_mask_covers_nothing()
    {
        var host = TestWorld.Empty();
        MainCamera();
        HalfMask(1).enabled = false;

        Assert.False(Collect(host.World).IsInsideMask(1, new Vector2(330, 640)));
    }

    [Theory]
    [InlineData(360f, 640f, true)]    // on the first point
    [InlineData(460f, 640f, true)]    // along the segment
    [InlineData(460f, 670f, true)]    // within half the width (0.6 units wide = 60 px)
    [InlineData(460f, 680f, false)]   // beyond it
    [InlineData(585f, 640f, true)]    // round end cap past the last point
    [InlineData(610f, 640f, false)]
    [InlineData(560f, 740f, true)]    // second segment turns up
    public void Masking_line_covers_thick_segments_with_round_joints(float x, float y, bool inside)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var line = new GameObject("stroke").AddComponent<LineRenderer>(l => { l.actsAsMask = true; l.maskGroup = 3; l.startWidth = l.endWidth = 0.6f; });
        line.positionCount = 3;
        line.SetPosition(0, new Vector3(0, 0, 0));
        line.SetPosition(1, new Vector3(2, 0, 0));
        line.SetPosition(2, new Vector3(2, 2, 0));

        var list = Collect(host.World);

        Assert.Empty(list.Items); // a masking line draws nothing itself
        Assert.Equal(inside, list.IsInsideMask(3, new Vector2(x, y)));
    }

    [Theory]
    [InlineData(SpriteMaskInteraction.None, true, true)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, true, false)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, false, true)]
    public void Captured_picture_shows_masked_sprites_where_their_group_allows(SpriteMaskInteraction mode, bool showsInside, bool showsOutside)
    {
        var host = TestWorld.Empty();
        var cam = MainCamera();
        HalfMask(1);
        HalfMask(2).transform.localPosition = new Vector3(0.5f, 0, 0); // group 2 covers the right half: must not matter
        SpriteAt("layer", Vector3.Zero, new Sprite(Solid(100, 100, new Color32(255, 0, 0, 255))), r => { r.maskInteraction = mode; r.maskGroup = 1; });

        var shot = host.World.Rendering.Capture(cam);

        // Screen (330, 640) is row 1280-1-640 = 639 from the top.
        Assert.Equal(showsInside, shot.GetPixel(330, 639).a == 255);
        Assert.Equal(showsOutside, shot.GetPixel(390, 639).a == 255);
    }
}
