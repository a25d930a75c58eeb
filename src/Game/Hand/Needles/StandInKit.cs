using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// Ends a template where the cream tube will come, until the tube's tools are in the game: the cream's
/// place on the tray (<c>childCount - 2</c>, a tap on it ends the activity) and the tissue's after it
/// (<c>childCount - 1</c>), so the tray counts from the end as it will with the real tools.
/// </summary>
public static class StandInKit
{
    public static GameObject AddCream(HandTemplateKit kit, bool ownHint) => AddCream(kit.Tray.transform, kit.Root, kit.TrayY, ownHint);

    /// <summary>The same on another tray of a template (<paramref name="hints"/> holds the hint, in the template's space).</summary>
    public static GameObject AddCream(Transform tray, GameObject hints, float trayY, bool ownHint)
    {
        var at = new Vector3(TrayConveyor.InX, trayY, 0);
        var cream = Obj("Cream Stand-in", tray).Sprite("hand/needles/cream_tube_icon.svg", "Tools", 4).Inactive();
        cream.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.6f, 0.9f));
        cream.AddComponent<CreamStandIn>(c => c.hint = ownHint ? HintBits.Tap("Cream Hint", hints, at) : null);
        Obj("Tissue Place", tray).Inactive();
        return cream;
    }
}
