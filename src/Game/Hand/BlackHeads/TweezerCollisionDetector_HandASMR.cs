namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The back-hand plucker's tray detector.</summary>
public sealed class TweezerCollisionDetector_HandASMR : BlackHeadTrayDetector
{
    protected override BlackHeadRemovalTool? Tool => BlackHeadRemoval_HandASMR.instance;
}
