namespace TouchCare.Game.Hand.Worms;

/// <summary>The back-hand tweezer's icon on the tray: a press chooses the tweezer and the icon hides.</summary>
public sealed class TweezerSelect_HandASMR : IconSelector
{
    protected override void Select() => WormRemover_HandASMR.Instance?.OnTweezerSelected();
}
