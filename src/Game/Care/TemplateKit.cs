using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care;

/// <summary>
/// A template being built: its root (named as the template) and its tray, which waits off screen at
/// the template's tray height. Families add their tools under <see cref="Root"/> and their icons and
/// slots to the tray with <see cref="AddToTray"/>, in the order the tray's hand-overs count from the end.
/// </summary>
public sealed class TemplateKit
{
    public CareScene Scene { get; }
    public GameObject Root { get; }
    public GameObject Tray { get; }
    public float TrayY { get; }

    public TemplateKit(CareScene scene, string name, float trayY)
    {
        Scene = scene;
        Root = Obj(name);
        Root.AddComponent<CareTemplate>(t => t.Scene = scene);
        TrayY = trayY;
        Tray = Obj("Tray", Root).At(scene.Tray.Settings.OutX, trayY).Sprite("hand/common/tray.svg", "Tools", 0);
    }

    /// <summary>Puts <paramref name="child"/> on the tray at <paramref name="local"/>, as its last child.</summary>
    public GameObject AddToTray(GameObject child, Vector3 local)
    {
        child.transform.SetParent(Tray.transform, false);
        child.transform.localPosition = local;
        return child;
    }

    /// <summary>
    /// Places on the tray that take one carried thing each: boxes tagged "Tray" in a row across the
    /// tray's middle, added as the tray's next children.
    /// </summary>
    public List<GameObject> AddSlots(int count, float width = 2.2f, float centreX = 0f) => AddSlots(Tray, count, width, centreX);

    /// <summary>The same places on any tray (one a scene builds outside a template).</summary>
    public static List<GameObject> AddSlots(GameObject tray, int count, float width = 2.2f, float centreX = 0f)
    {
        var slots = new List<GameObject>();
        for (var i = 0; i < count; i++)
        {
            var x = centreX + (count == 1 ? 0 : -width / 2 + width * i / (count - 1));
            var slot = Obj($"Slot {i}", tray).At(x, 0.05f).Tagged(DragTool.TrayTag);
            slot.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.5f, 0.9f));
            slots.Add(slot);
        }
        return slots;
    }

    /// <summary>
    /// For a tray that comes in by itself with only its places: every other child (the tools it brings
    /// later) hidden, every place shown.
    /// </summary>
    public void ShowTrayWithSlots()
    {
        TrayConveyor.Show(Tray.transform, 0);
        foreach (var slot in Tray.transform.Children.Where(c => c.gameObject.CompareTag(DragTool.TrayTag))) slot.gameObject.SetActive(true);
    }

    /// <summary>A tap hint under the root, hidden, over the point <paramref name="onTray"/> of the tray where the tray stops.</summary>
    public GameObject TapHint(string name, Vector3 onTray)
    {
        var go = Hint(name, onTray + HandHint.TapFrom, onTray);
        go.GetComponent<HandHint>()!.overTray = Tray.transform;
        return go;
    }

    /// <summary>A hint hand under the root, hidden, going from <paramref name="from"/> to <paramref name="to"/> (template = world places).</summary>
    public GameObject Hint(string name, Vector3 from, Vector3 to)
    {
        var go = Obj(name, Root).At(from.X, from.Y).Sprite(HandHint.Art, "Hints", 10, HandHint.Fingertip);
        go.AddComponent<HandHint>(h => { h.from = from; h.to = to; });
        go.SetActive(false);
        return go;
    }
}
