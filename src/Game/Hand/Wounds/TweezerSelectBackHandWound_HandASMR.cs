namespace TouchCare.Game.Hand.Wounds;

/// <summary>The first wound's tweezer icon on the tray.</summary>
public sealed class TweezerSelectBackHandWound_HandASMR : IconSelector
{
    protected override void Select() => BackWoundTweezerColliderController_HandASMR.instance?.OnTweezerSelected();
}
