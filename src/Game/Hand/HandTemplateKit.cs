using System.Numerics;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand;

/// <summary>
/// A template being built: its root (named as the template) and its tray, which waits off screen at
/// the template's tray height. Families add their tools under <see cref="Root"/> and their icons and
/// slots to the tray with <see cref="AddToTray"/>, in the order the tray's hand-overs count from the end.
/// </summary>
public sealed class HandTemplateKit
{
    public GameObject Root { get; }
    public GameObject Tray { get; }
    public float TrayY { get; }

    public HandTemplateKit(string name, float trayY)
    {
        Root = Obj(name);
        TrayY = trayY;
        Tray = Obj("Tray", Root).At(TrayConveyor.OutX, trayY).Sprite("hand/common/tray.svg", "Tools", 0);
    }

    /// <summary>Puts <paramref name="child"/> on the tray at <paramref name="local"/>, as its last child.</summary>
    public GameObject AddToTray(GameObject child, Vector3 local)
    {
        child.transform.SetParent(Tray.transform, false);
        child.transform.localPosition = local;
        return child;
    }
}
