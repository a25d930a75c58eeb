using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Cream;

/// <summary>Brings a template's tray in when the template starts, for templates whose first tool waits on the tray.</summary>
public sealed class TrayOpening : Behaviour
{
    public GameObject? Tray;
    public float y;

    protected override void Start()
    {
        if (Tray.IsLive()) this.Care().Tray.SlideIn(Tray.transform, y);
    }
}
