using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>The player's moves with a worm tweezer: choose it on the tray, take a worm, lay it on the tray.</summary>
public static class WormDriver
{
    public static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>The tweezer's tips in the world.</summary>
    public static Vector2 Tips(WormTweezer tool) => V(tool.Tweezer!.transform.TransformPoint(WormKit.TipLocal));

    /// <summary>Opens a worm level and waits for its template; <paramref name="keepWorms"/> first leaves only that many worms on the hand.</summary>
    public static GameHost Open(string template, int? keepWorms = null, Action<GameHost.AdNetworkHandle>? network = null)
    {
        var host = HandFixture.Playing(network, template);
        if (keepWorms is { } keep)
        {
            var r = GameManager_HandASMR.Instance!;
            var worms = template == WormIds.BackWorms ? r.Worms! : r.WormsFrontHand!;
            for (var i = worms.transform.childCount - 1; i >= keep; i--) EngineObject.Destroy(worms.transform.GetChild(i).gameObject);
        }
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 3, "the first activity");
        host.Frame();
        return host;
    }

    /// <summary>The tray brings the icon; the player taps it and the tweezer comes home.</summary>
    public static void Choose(GameHost host, WormTweezer tool)
    {
        host.Step(1.2f);
        var icon = tool.Tray!.transform.Children.First(c => c.gameObject.name == "Tweezer Icon");
        host.Tap(V(icon.position));
        host.Step(0.7f);
    }

    /// <summary>Presses at the tips, brings them onto the point, lets go.</summary>
    public static void Drag(GameHost host, WormTweezer tool, Vector2 to, bool release = true)
    {
        host.Press(Tips(tool));
        host.MoveTo(to, 20);
        host.Frames(3);
        if (release) host.Release();
    }

    /// <summary>One worm from the hand to the next free place of the tray.</summary>
    public static void TakeWorm(GameHost host, WormTweezer tool, GameObject worm)
    {
        Drag(host, tool, V(worm.transform.position));
        host.RunUntil(() => tool.canDrag, 4, "the worm's lift");
        var slot = tool.Tray!.transform.Children.First(c => c.gameObject.CompareTag(DragTool.TrayTag) && c.gameObject.GetComponent<TouchCare.Platform.Physics.Collider2D>()!.enabled);
        Drag(host, tool, V(slot.position));
        var taken = tool.CurrentWorm!;
        host.RunUntil(() => taken.transform.parent == slot, 4, "the worm's drop");
    }

    public static GameObject NextWorm(WormTweezer tool) =>
        tool.Worms!.transform.Children.First(c => c.gameObject.GetComponent<TouchCare.Platform.Physics.Collider2D>()!.enabled).gameObject;
}
