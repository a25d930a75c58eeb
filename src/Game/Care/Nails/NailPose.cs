using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>Where a new nail sits on its finger: local position, rotation (Euler degrees) and scale.</summary>
public readonly record struct NailPose(Vector3 Position, Vector3 Rotation, Vector3 Scale)
{
    /// <summary>
    /// Sends <paramref name="nail"/> onto its finger in <paramref name="seconds"/> (linear): it moves,
    /// turns and scales together; <paramref name="onPlaced"/> runs when the move ends.
    /// </summary>
    public void Place(Transform nail, float seconds, Action onPlaced)
    {
        nail.DoLocalRotate(Rotation, seconds).SetEase(Ease.Linear);
        nail.DoScale(Scale, seconds).SetEase(Ease.Linear);
        nail.DoLocalMove(Position, seconds).SetEase(Ease.Linear).OnComplete(onPlaced);
    }
}
