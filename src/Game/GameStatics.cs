using TouchCare.Game.Ads;

namespace TouchCare.Game;

/// <summary>
/// Every mutable static of the game, put back to its starting value. A new World runs this, so
/// singletons and flags from an earlier run never leak into the next.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        AdsManager.Instance = null;
        AnalyticsManager.ResetStatics();
    }
}
