using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// The shared tray of the face tools: its places, named once, and the one reset routine every family
/// that lays things on it ends with.
/// </summary>
public static class Tray
{
    /// <summary>The tray's local x at rest, where tools lay things on it.</summary>
    public const float RestX = 1.46f;
    /// <summary>The tray's local y: its picture clear of the advert strip at the bottom of the screen.</summary>
    public const float RestY = -5.02f;
    /// <summary>Local x off screen, where the tray empties.</summary>
    public const float AwayX = 10f;
    public const float ResetSeconds = 0.5f;

    public static Vector3 Rest => new(RestX, RestY, 0);

    /// <summary>
    /// The tray slides off screen, what lies on it is destroyed there, and it comes back empty
    /// (<see cref="ResetSeconds"/> each way); then <paramref name="onBack"/> runs.
    /// </summary>
    public static void Reset(Transform tray, Action? onBack = null)
    {
        tray.DoLocalMoveX(AwayX, ResetSeconds).OnComplete(() =>
        {
            foreach (var child in tray.Children) EngineObject.Destroy(child.gameObject);
        });
        // Starts from where the first one ended: its start is read when its delay is over.
        tray.DoLocalMoveX(RestX, ResetSeconds).SetDelay(ResetSeconds).OnComplete(() => onBack?.Invoke());
    }
}
