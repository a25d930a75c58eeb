using TouchCare.Game.Hand.Worms;

namespace TouchCare.Game.Hand;

public sealed partial class AnimationEvents_HandASMR
{
    /// <summary>The back-hand tweezer's drop state has laid the worm down.</summary>
    public void WormDrop() => WormRemover_HandASMR.Instance?.WormDrop();

    /// <summary>The back-hand tweezer's catch state has taken hold of the worm.</summary>
    public void WormCollection() => WormRemover_HandASMR.Instance?.WornCollect();
}
