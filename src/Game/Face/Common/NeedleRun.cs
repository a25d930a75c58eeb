using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Common;

/// <summary>
/// The needle's prick of one pimple, run by itself once the needle has let go of the player: the camera
/// zooms in, the needle moves to its approach, then pricks while the hole opens; then the completion.
/// </summary>
public static class NeedleRun
{
    public const float ZoomSeconds = 0.5f, ApproachSeconds = 0.5f, PrickSeconds = 1f, HoleDelay = 0.5f, HoleSeconds = 0.5f;
    public const string NeedleInPimple = "Needle in Pimple";

    /// <summary>
    /// The run; the <paramref name="hole"/> (if any) scales to <paramref name="holeScale"/> while the
    /// needle pricks: a pus hole opens (1), a chicken pop's top shrinks away (0).
    /// </summary>
    public static void Run(Transform needle, float zoom, Vector3 approach, Vector3 prick, Transform? hole, Action onPricked, float holeScale = 1f)
    {
        void Approach() => needle.DoLocalMove(approach, ApproachSeconds).OnComplete(() =>
        {
            FaceAudioManager.instance?.Play(NeedleInPimple);
            hole?.DoScale(holeScale, HoleSeconds).SetDelay(HoleDelay);
            needle.DoLocalMove(prick, PrickSeconds).OnComplete(onPricked);
        });

        if (CameraTransitionManager.instance is { } cam && cam.IsLive()) cam.DoCameraPosition(zoom, ZoomSeconds, Approach);
        else Approach();
    }
}
