using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Growth;

/// <summary>The knife's icon on the growth's tray.</summary>
public sealed class knifeSelect_SungFrontHand : IconSelector
{
    protected override void Select()
    {
        if (SungRemovalController_FrontHandASMR.instance.IsLive()) SungRemovalController_FrontHandASMR.instance.OnKnifeSelect();
    }
}
