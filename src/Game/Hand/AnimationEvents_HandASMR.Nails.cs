using TouchCare.Game.Hand.Nails;

namespace TouchCare.Game.Hand;

/// <summary>The nail tweezer's grip and release events.</summary>
public sealed partial class AnimationEvents_HandASMR
{
    public void NailCollect() => TweezerMovementNails_HandASMR.Instance?.NailCollectMain();

    public void NailDrop() => TweezerMovementNails_HandASMR.Instance?.NailDropMain();
}
