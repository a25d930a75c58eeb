using TouchCare.Platform.Core;

namespace TouchCare.Game.Care;

/// <summary>
/// A tool's icon on the tray: a press over it chooses the tool (through the tool's static instance)
/// and, as a rule, the icon hides itself.
/// </summary>
public abstract class IconSelector : Behaviour
{
    /// <summary>Whether the icon hides itself once pressed.</summary>
    protected virtual bool HidesItself => true;

    /// <summary>Calls the tool's select step.</summary>
    protected abstract void Select();

    protected override void OnMouseDown()
    {
        Select();
        if (HidesItself) gameObject.SetActive(false);
    }
}
