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
/// A tray whose dishes take what a carried tool holds above the finger reaches further down: the hint
/// lays the carried piece's middle on a dish, so the finger goes below the lowest dish by as much as the
/// piece stands over the finger (<see cref="DishReach"/>).
/// </summary>
public static class BannerClearance
{
    /// <summary>How far the tray's icons reach below the tray's centre (an icon is 1.2 tall, 0.05 up).</summary>
    public const float IconReach = 0.6f;

    /// <summary>The strip's top edge in world units for a camera at <paramref name="cameraY"/> of size <paramref name="cameraSize"/>.</summary>
    public static float StripTop(float cameraY, float cameraSize) =>
        cameraY - cameraSize + 2 * cameraSize * BannerView.HeightPixels / Camera.ScreenHeight;

    /// <summary>How far above the strip a finger laying a carried piece on a dish is kept.</summary>
    public const float FingerMargin = 0.1f;

    /// <summary>
    /// How far below the centre of <paramref name="tray"/> the finger goes that lays a carried piece, its
    /// middle at most <paramref name="pieceAbove"/> over the finger, on the tray's lowest dish (and a margin);
    /// at least the icons' reach.
    /// </summary>
    public static float DishReach(Transform tray, float pieceAbove)
    {
        var dishes = tray.Children.Where(c => c.CompareTag(DragTool.TrayTag)).Select(c => c.localPosition.Y * tray.localScale.Y).ToList();
        return dishes.Count == 0 ? IconReach : MathF.Max(IconReach, pieceAbove - dishes.Min() + FingerMargin);
    }

    /// <summary><paramref name="trayY"/> (world), or higher where the strip would cover what reaches <paramref name="reach"/> below the tray's centre.</summary>
    public static float TrayY(float trayY, float cameraY, float cameraSize, float reach = IconReach) =>
        MathF.Max(trayY, StripTop(cameraY, cameraSize) + reach);

    /// <summary>
    /// The local height at which <paramref name="tray"/> clears the strip under the camera the scene is
    /// going to (<see cref="CameraZoom.TargetPlace"/>, <see cref="CameraZoom.TargetSize"/>), from its
    /// own local height <paramref name="localY"/>, for what reaches <paramref name="reach"/> below its centre.
    /// </summary>
    public static float LocalTrayY(Transform tray, float localY, CameraZoom camera, float reach = IconReach)
    {
        var parentY = tray.parent?.position.Y ?? 0f;
        return TrayY(parentY + localY, camera.TargetPlace.Y, camera.TargetSize, reach) - parentY;
    }
}
