using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

/// <summary>
/// A tool's slide in or out of the screen, known by an id ("Soap Come In"): an engine tween set-up
/// that moves the local position from <c>from</c> to <c>to</c> and waits to be restarted by id
/// (<see cref="FaceMotion.Restart"/>) instead of playing when the object wakes.
/// </summary>
public sealed class FaceSlide : TweenSetup
{
    public FaceSlide()
    {
        kind = TweenSetupKind.LocalMove;
        duration = 0.5f;
        autoPlay = false;
    }
}
