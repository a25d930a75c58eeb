/*
 * Checks that screen size, camera size and aspect agree, by sending fractions of the screen
 * through the main camera into world units. Sharing the "World" collection keeps xUnit from
 * running it alongside the other classes that use the static world state.
 */
using System.Numerics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class ScreenTests
{
    // Screen corners in Screen.width × Screen.height pixels land on the edges of the main camera's view.
    [Theory]
    [InlineData(0f, 0f, -3.6f, -6.4f)]
    [InlineData(1f, 1f, 3.6f, 6.4f)]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    public void The_screen_size_and_aspect_span_the_camera_view(float fx, float fy, float wx, float wy)
    {
        TestWorld.Empty();
        var cam = MainCamera();
        Assert.Equal((720, 1280), (Screen.width, Screen.height));
        // With a 720×1280 screen the aspect is 0.5625, so a width of 7.2 units means a half-height
        // of 6.4.
        Assert.Equal(7.2f, cam.orthographicSize * 2 * cam.aspect, 4);

        var world = cam.ScreenToWorldPoint(new Vector3(fx * Screen.width, fy * Screen.height, 0));
        Assert.Equal(wx, world.X, 4);
        Assert.Equal(wy, world.Y, 4);
    }
}
