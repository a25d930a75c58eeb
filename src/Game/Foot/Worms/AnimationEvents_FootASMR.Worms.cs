/*
 * Passes animation events from a tweezer's picture, where the clips play, to the tweezer script on
 * the object above it, found through its static instance. With no live instance the event is
 * dropped, so the piece is neither taken nor laid down.
 */
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Core;

public sealed partial class AnimationEvents_FootASMR
{
    public void TweezerWormCollection()
    {
        if (TweezerMovement_FootASMR.Instance.IsLive()) TweezerMovement_FootASMR.Instance.WornCollect();
    }

    public void TweezerWormDrop()
    {
        if (TweezerMovement_FootASMR.Instance.IsLive()) TweezerMovement_FootASMR.Instance.WormDrop();
    }

    /// <summary>
    /// The egg is not lifted yet: this starts the grip, and the egg leaves its nest only after the
    /// player's pull.
    /// </summary>
    public void EggCollect()
    {
        if (TweezerForWound.Instance.IsLive()) TweezerForWound.Instance.EggCollectMain();
    }

    public void EggDrop()
    {
        if (TweezerForWound.Instance.IsLive()) TweezerForWound.Instance.EggDropMain();
    }

    public void TweezerForBigWoundAnimation()
    {
        if (TweezerForWounds_FootASMR.Instance.IsLive()) TweezerForWounds_FootASMR.Instance.EggForBigWoundCollect();
    }

    public void TweezerOpenForBigWoundAnimation()
    {
        if (TweezerForWounds_FootASMR.Instance.IsLive()) TweezerForWounds_FootASMR.Instance.EggBigWoundDropMain();
    }
}
