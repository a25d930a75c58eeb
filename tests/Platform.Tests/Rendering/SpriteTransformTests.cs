using System.Numerics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class SpriteTransformTests
{
    // A 200×100 pixel sprite (2×1 units) at world (1, 2); the camera at the origin puts world (0,0) at screen (360, 640).
    // Expected: where the source's bottom-left (u=0,v=0) and top-right (u=1,v=1) corners land on screen.
    [Theory]
    [InlineData(0.5f, 0.5f, false, false, 0f, 360, 790, 560, 890)]   // centred pivot
    [InlineData(0f, 0f, false, false, 0f, 460, 840, 660, 940)]       // bottom-left pivot
    [InlineData(1f, 1f, false, false, 0f, 260, 740, 460, 840)]       // top-right pivot
    [InlineData(0.5f, 0.5f, true, false, 0f, 560, 790, 360, 890)]    // flipX mirrors around the pivot
    [InlineData(0.5f, 0.5f, false, true, 0f, 360, 890, 560, 790)]    // flipY
    [InlineData(0.5f, 0.5f, false, false, 90f, 510, 740, 410, 940)]  // a quarter turn anticlockwise
    [InlineData(0f, 0f, false, false, 180f, 460, 840, 260, 740)]     // half turn about the pivot
    public void Source_corners_land_on_screen(float px, float py, bool flipX, bool flipY, float rotation,
        float x0, float y0, float x1, float y1)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var sprite = new Sprite(Solid(200, 100, new Color32(9, 9, 9, 255)), pivot: new Vector2(px, py));
        var r = SpriteAt("s", new Vector3(1, 2, 0), sprite, s => { s.flipX = flipX; s.flipY = flipY; });
        r.transform.localRotation = rotation;

        var item = Assert.Single(Collect(host.World).Items);

        AssertNear(new Vector2(x0, y0), Corner(item, 0, 0));
        AssertNear(new Vector2(x1, y1), Corner(item, 1, 1));
    }

    [Fact]
    public void Parent_scale_and_camera_position_and_size_apply()
    {
        var host = TestWorld.Empty();
        var cam = MainCamera();
        cam.transform.localPosition = new Vector3(1, 0, -10);
        cam.orthographicSize = 3.2f; // zoomed in twice: 200 px per unit
        var parent = new TouchCare.Platform.Core.GameObject("parent");
        parent.transform.localScale = new Vector3(2, 2, 1);
        var r = SpriteAt("s", Vector3.Zero, new Sprite(Solid(100, 100, new Color32(9, 9, 9, 255))));
        r.transform.SetParent(parent.transform, false);
        r.transform.localPosition = new Vector3(1, 0, 0); // world x 2

        var item = Assert.Single(Collect(host.World).Items);

        // centre at world (2,0) → screen 360 + (2-1)*200 = 560; a 1-unit sprite scaled 2 spans 400 px.
        AssertNear(new Vector2(360, 440), Corner(item, 0, 0));
        AssertNear(new Vector2(760, 840), Corner(item, 1, 1));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
