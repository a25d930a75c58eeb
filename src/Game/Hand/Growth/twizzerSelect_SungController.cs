using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Growth;

/// <summary>The tweezer's icon on the growth's tray.</summary>
public sealed class twizzerSelect_SungController : IconSelector
{
    protected override void Select()
    {
        if (SungRemovalController_FrontHandASMR.instance.IsLive()) SungRemovalController_FrontHandASMR.instance.OntweezerSelect();
    }
}
