using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Growth;

/// <summary>A tray that comes in by itself when its template starts; the skin growth's shows its tray hint on arrival.</summary>
public sealed class TrayEnabler : Behaviour
{
    public bool SungActivity;

    protected override void Start() => this.Care().Tray.SlideIn(transform, HandTray.PalmY, () =>
    {
        if (SungActivity && SungRemovalController_FrontHandASMR.instance is { } growth && growth.IsLive() && growth.trayIndication.IsLive())
            growth.trayIndication.SetActive(true);
    });
}
