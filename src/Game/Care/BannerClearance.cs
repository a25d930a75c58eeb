using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Care;

/// <summary>
/// The advert strip covers the bottom <see cref="BannerView.HeightPixels"/> of the screen's
/// <see cref="Camera.ScreenHeight"/> pixels, and it takes the presses that land on it. A tray seen
/// through a camera that is closed in sits lower on the screen than the same height does at the
/// usual size, so it is kept at least high enough that its icons (reaching <see cref="IconReach"/>
/// below its centre) stay above the strip; where the camera allows, the tray's own height stands.
/// </summary>
public static class BannerClearance
{
    /// <summary>How far the tray's icons reach below the tray's centre (an icon is 1.2 tall, 0.05 up).</summary>
    public const float IconReach = 0.6f;

    /// <summary>The strip's top edge in world units for a camera at <paramref name="cameraY"/> of size <paramref name="cameraSize"/>.</summary>
    public static float StripTop(float cameraY, float cameraSize) =>
        cameraY - cameraSize + 2 * cameraSize * BannerView.HeightPixels / Camera.ScreenHeight;

    /// <summary><paramref name="trayY"/> (world), or higher where the strip would cover the tray's icons.</summary>
    public static float TrayY(float trayY, float cameraY, float cameraSize) =>
        MathF.Max(trayY, StripTop(cameraY, cameraSize) + IconReach);

    /// <summary>
    /// The local height at which <paramref name="tray"/> clears the strip under the camera the scene is
    /// going to (<see cref="CameraZoom.TargetPlace"/>, <see cref="CameraZoom.TargetSize"/>), from its
    /// own local height <paramref name="localY"/>.
    /// </summary>
    public static float LocalTrayY(Transform tray, float localY, CameraZoom camera)
    {
        var parentY = tray.parent?.position.Y ?? 0f;
        return TrayY(parentY + localY, camera.TargetPlace.Y, camera.TargetSize) - parentY;
    }
}
