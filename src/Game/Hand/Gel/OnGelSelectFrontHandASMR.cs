using TouchCare.Game.Hand.Worms;

namespace TouchCare.Game.Hand.Gel;

/// <summary>The gel's icon on the tray: a press brings the gel tube. The icon stays and leaves with the tray.</summary>
public sealed class OnGelSelectFrontHandASMR : HandSelector
{
    protected override bool HidesItself => false;

    protected override void Select() => WormRemover_HandASMR.Instance?.OnGelSelected();
}
