namespace TouchCare.Game.Hand.Wounds;

/// <summary>The second wound's tweezer icon on the tray.</summary>
public sealed class TweezerSelectWound2_HandASMR : IconSelector
{
    protected override void Select() => Wound2TweezerController_HandASMR.instance?.OnTweezerSelected();
}
