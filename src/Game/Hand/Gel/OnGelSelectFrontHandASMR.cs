using TouchCare.Game.Hand.Worms;

namespace TouchCare.Game.Hand.Gel;

/// <summary>
/// The gel's icon on the tray: a press brings the gel tube. The icon stays and leaves with the tray, but
/// it is spent: it moves to the front of the tray's children, so the hand-overs after the gel, which
/// count from the end, pass over it (the gel's own brings the tray's last child, and so does the
/// cream tube's after the tube has left the tray).
/// </summary>
public sealed class OnGelSelectFrontHandASMR : IconSelector
{
    protected override bool HidesItself => false;

    protected override void Select()
    {
        WormRemover_HandASMR.Instance?.OnGelSelected();
        transform.SetAsFirstSibling();
    }
}
