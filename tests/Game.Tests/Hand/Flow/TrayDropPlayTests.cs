using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// Carrying a pulled piece to the tray as a person does: the finger takes the tool where its picture is
/// (not at its tips) and goes where the tray hint's drawn fingertip ends; the piece must then lie in a
/// dish, on the tray. Played for the black heads' plucker and the worm tweezers.
/// </summary>
[Collection("World")]
public class TrayDropPlayTests
{
    /// <summary>What a case needs: the tool carrying its piece, its picture, the piece and the tray hint.</summary>
    private sealed record Carry(DragTool Tool, GameObject Picture, GameObject Item, GameObject Hint);

    /// <summary>A template, and how to read its tool once it holds a piece that may be carried to the tray.</summary>
    private static readonly Dictionary<string, Func<Carry?>> Cases = new()
    {
        [BlackHeadIds.BackTemplate] = () => BlackHeads(BlackHeadRemoval_HandASMR.instance),
        [BlackHeadIds.FrontTemplate] = () => BlackHeads(BlackHeadRemoval_FrontHandASMR.instance),
        [WormIds.BackWorms] = () => Worms(GameObject.FindObjectsByType<WormRemover_HandASMR>().FirstOrDefault(), t => t.tweezerDragTrayIndication),
        [WormIds.FrontWorms] = () => Worms(GameObject.FindObjectsByType<WormRemover_FrontHand>().FirstOrDefault(), t => t.tweezerDragTrayIndication),
        [WormIds.MovingWorms] = () => Worms(MovingWormRemover_FrontHandASMR.instance, t => t.tweezerDragTray),
    };

    public static TheoryData<string> Templates => new(Cases.Keys);

    private static Carry? BlackHeads(BlackHeadRemovalTool? t) =>
        t is { _isDragEnable: true, pluckerTool: { } plucker, currentBlackHead: { } plug, trayIndication: { } hint } && t.DragObject == plucker && hint.activeInHierarchy
            ? new Carry(t, plucker.transform.Find("Tweezer")!.gameObject, plug, hint) : null;

    private static Carry? Worms<T>(T? t, Func<T, GameObject?> hint) where T : WormTweezer =>
        t is { canDrag: true, canTrigger: false, CurrentWorm: { } worm, Tweezer: { } tweezer } && hint(t) is { activeInHierarchy: true } h
            ? new Carry(t, tweezer.transform.GetChild(0).gameObject, worm, h) : null;

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>The level played by the hints until its tool holds a piece for the tray; the finger is up then.</summary>
    private static (GameHost host, Carry carry) ToFirstCarry(string template)
    {
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 3, "the first activity");
        Carry? carry = null;
        HandFixture.Follower(host).Until(() => (carry = Cases[template]()) is not null, 120, "a piece on the tips");
        if (host.Input.Buttons[0]) host.Release();
        host.Step(0.8f);
        return (host, Cases[template]() ?? throw new InvalidOperationException("the piece left the tips"));
    }

    /// <summary>Where the hint's drawn fingertip ends (its pivot is the fingertip), in the world.</summary>
    private static Vector2 HintEnd(GameObject hint)
    {
        var h = hint.GetComponent<HandHint>()!;
        return V(hint.transform.parent is { } p ? p.TransformPoint(h.to) : h.to);
    }

    private static Vector2 HintStart(GameObject hint)
    {
        var h = hint.GetComponent<HandHint>()!;
        return V(hint.transform.parent is { } p ? p.TransformPoint(h.from) : h.from);
    }

    private static void AssertInADish(DragTool tool, GameObject item)
    {
        var slot = item.transform.parent;
        Assert.True(slot is not null && slot.gameObject.CompareTag(DragTool.TrayTag) && slot.parent == tool.Tray!.transform,
            $"{item.name} lies under {slot?.name ?? "nothing"}, not in a dish of the tray");
        var centre = V(TouchCare.Game.Care.Picture.Centre(item));
        Assert.True(Vector2.Distance(centre, V(slot!.position)) < 0.05f, $"{item.name} is drawn at {centre}, its dish at {V(slot.position)}");
        var tray = TouchCare.Game.Care.Picture.Box(tool.Tray)!.Value;
        var piece = TouchCare.Game.Care.Picture.Box(item)!.Value;
        // On the tray's floor, clear of its rims (an eighth of its size on every side) and never below it.
        Assert.InRange(centre.X, tray.min.X + tray.size.X / 8, tray.max.X - tray.size.X / 8);
        Assert.InRange(centre.Y, tray.min.Y + tray.size.Y / 8, tray.max.Y - tray.size.Y / 8);
        Assert.True(piece.min.Y >= tray.min.Y - 0.01f, $"{item.name} hangs below the tray ({piece.min.Y} < {tray.min.Y})");
    }

    /// <summary>
    /// Pressed on the tool's picture and carried to where the tray hint's fingertip ends, the piece lies in
    /// a dish of the tray (the first black-head plug too), and the tool lets it go there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Taken_on_its_picture_and_carried_to_the_hints_end_the_piece_lies_in_a_dish(string template)
    {
        var (host, carry) = ToFirstCarry(template);
        host.Press(V(TouchCare.Game.Care.Picture.Centre(carry.Picture)));
        host.Frames(2);
        host.MoveTo(HintEnd(carry.Hint), 30);
        host.Frames(3);
        host.Release();
        host.Step(1.5f);
        AssertInADish(carry.Tool, carry.Item);
        Assert.False(carry.Item.transform.IsChildOf(carry.Picture.transform.parent!), "the tool went off with the piece");
        host.AssertCleanLog();
    }

    /// <summary>Let go over the tray, on no dish, the piece goes to the nearest free dish.</summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Let_go_over_the_tray_off_every_dish_the_piece_takes_the_nearest_free_one(string template)
    {
        var (host, carry) = ToFirstCarry(template);
        var tray = TouchCare.Game.Care.Picture.Box(carry.Tool.Tray)!.Value;
        var from = V(TouchCare.Game.Care.Picture.Centre(carry.Picture));
        host.Press(from);
        host.Frames(2);
        // The piece goes over the tray's near lip, below the row of dishes, from beside the tray.
        var item = V(TouchCare.Game.Care.Picture.Centre(carry.Item));
        var over = new Vector2(tray.center.X + tray.size.X * 0.3f, tray.min.Y + 0.2f);
        var finger = from + (over - item);
        host.MoveTo(finger + new Vector2(2.5f, 1.5f), 20);
        host.MoveTo(finger + new Vector2(2.5f, 0), 10);
        host.MoveTo(finger, 20);
        host.Frames(2);
        Assert.Null(carry.Item.transform.parent is { } p && p.gameObject.CompareTag(DragTool.TrayTag) ? p : null);
        host.Release();
        host.Step(1.5f);
        AssertInADish(carry.Tool, carry.Item);
        host.AssertCleanLog();
    }

    /// <summary>Let go away from the tray, the tool goes home with its piece, and the tray hint then starts on its picture there.</summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Let_go_away_from_the_tray_the_tray_hint_starts_where_the_tool_rests(string template)
    {
        var (host, carry) = ToFirstCarry(template);
        var from = V(TouchCare.Game.Care.Picture.Centre(carry.Picture));
        host.Press(from);
        host.Frames(2);
        host.MoveTo(from + new Vector2(-0.8f, 0.6f), 15);
        host.Release();
        host.Step(1.2f);
        Assert.True(carry.Hint.activeInHierarchy);
        Assert.True(carry.Item.transform.IsChildOf(carry.Picture.transform.parent!), "the piece left the tool");
        var start = HintStart(carry.Hint);
        var atRest = V(TouchCare.Game.Care.Picture.Centre(carry.Picture));
        Assert.True(Vector2.Distance(start, atRest) < 0.05f, $"the tray hint starts at {start}, the tool's picture rests at {atRest}");
        host.AssertCleanLog();
    }
}
