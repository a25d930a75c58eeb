namespace TouchCare.Game.Hand.Worms;

/// <summary>The palm tweezer's icon on the tray: a press chooses the tweezer and the icon hides.</summary>
public sealed class TweezerSelectFrontHandASMR : IconSelector
{
    protected override void Select() => WormRemover_FrontHand.instance?.OnTweezerSelected();
}
