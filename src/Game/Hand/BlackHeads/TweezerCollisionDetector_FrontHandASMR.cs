/*
 * Points the shared tray detector at whichever front-hand removal tool is currently the instance.
 */
namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The palm plucker's tray detector.</summary>
public sealed class TweezerCollisionDetector_FrontHandASMR : BlackHeadTrayDetector
{
    protected override BlackHeadRemovalTool? Tool => BlackHeadRemoval_FrontHandASMR.instance;
}
