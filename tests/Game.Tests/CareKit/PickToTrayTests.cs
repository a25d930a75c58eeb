using System.Numerics;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>
/// The pick-to-tray cycle on a bare scene: a probe tool resting at (1, 1), two pieces tagged "Piece" under
/// one parent, and a tray holding the next tool's icon (its child <c>childCount - 3</c>) and two slots.
/// The catch and drop events are called as the tool's states would call them.
/// </summary>
[Collection("World")]
public class PickToTrayTests
{
    private static readonly PickSettings Settings = new("Piece", new Vector2(0.2f, 0.3f), new Vector3(-0.5f, -0.4f, 0), "Catch", "Drop", 3, -4f);

    /// <summary>A tool whose catch state carries it out itself, that lays at once, counts on the tray and leaves to x −8 with no hand-over.</summary>
    private static readonly PickSettings AwaySettings = Settings with
    {
        Lift = null, HangsWhereCaught = true, LaysAtOnce = true, LaysUpright = false, CountsWhenLaid = true, AwayX = -8f, AwaySeconds = 2f,
    };

    public class Probe : PickToTray
    {
        public GameObject? pieceHint, slotHint;
        public int nextIn, away;
        public Probe() : this(Settings) { }
        protected Probe(PickSettings pick) : base(new Vector3(1, 1, 0), pick) { }
        protected override GameObject? TargetHint => pieceHint;
        protected override GameObject? SlotHint => slotHint;
        protected override void Start()
        {
            DragObject = gameObject;
            TakeParts();
            ArmTips();
            canDrag = true;
        }
        protected override void NextToolIn() => nextIn++;
        protected override void ToolAway() => away++;
        public void Collect() => CollectAndLift(null);
        public void Drop() => LayDown();
        public GameObject? Carrying => Carried;
        public int Laid => Picked;
        public int Of => Total;
        public bool Gone => Leaving;
    }

    public sealed class AwayProbe : Probe
    {
        public AwayProbe() : base(AwaySettings) { }
    }

    private sealed record Fixture(GameHost Host, Probe Tool, GameObject[] Pieces, GameObject[] Slots, GameObject Tray, GameObject NextIcon);

    private static Fixture Build() => Build<Probe>();

    private static Fixture Build<T>() where T : Probe, new()
    {
        Probe? tool = null;
        GameObject? tray = null, icon = null, pieces = null;
        var slots = new GameObject[2];
        var host = new GameHost([new SceneDefinition("Pick Probe", () =>
        {
            MainCamera(Color.white);
            var scene = Obj("Scene").With<CareTemplate>(t => t.Scene = Scenes.HandScene.Care());
            tray = Obj("Tray", scene).At(TraySettings.Hand.InX, -4f);
            icon = Obj("Next Tool Icon", tray).Inactive();
            for (var i = 0; i < 2; i++)
                slots[i] = Obj($"Slot {i}", tray).At(i * 0.8f, 0).Tagged(DragTool.TrayTag).With<BoxCollider2D>(b => b.size = new Vector2(0.6f, 0.6f));
            pieces = Obj("Pieces");
            for (var i = 0; i < 2; i++)
                Obj($"Piece {i}", pieces).At(-1.5f + i, -1f).Tagged("Piece").With<BoxCollider2D>(b => b.size = new Vector2(0.4f, 0.4f)).Sprite("hand/common/tray_slot.svg", "Tools");
            var go = Obj("Tool", scene).At(1, 1).Trigger(0.4f, 0.4f, enabled: false).Carrier();
            tool = go.AddComponent<T>(p =>
            {
                p.Tray = tray;
                p.TargetsFrom = () => pieces;
                p.pieceHint = HandHint.Add(scene, "Piece Hint", Vector3.Zero, Vector3.Zero).gameObject;
                p.slotHint = HandHint.Add(scene, "Slot Hint", Vector3.Zero, Vector3.Zero).gameObject;
            });
        })], GameWorld.Options());
        host.Start(0);
        host.Frames(2);
        var ps = pieces!.transform.Children.Select(c => c.gameObject).ToArray();
        return new Fixture(host, tool!, ps, slots, tray!, icon!);
    }

    private static Collider2D Box(GameObject go) => go.GetComponent<Collider2D>()!;

    /// <summary>Catch, collect and the lift (1 s); the tool may be carried then and the slot hint leads on.</summary>
    private static void CatchAndLift(Fixture f, GameObject piece)
    {
        f.Tool.OnToolContact(Box(piece));
        Assert.Same(piece, f.Tool.Carrying);
        f.Tool.Collect();
        Assert.Same(f.Tool.transform, piece.transform.parent);
        Assert.Equal(Settings.TipPlace, piece.transform.localPosition);
        Assert.Equal(SortingLayerNames.Tool, piece.GetComponent<SpriteRenderer>()!.sortingLayerName);
        f.Host.Step(1.1f);
        Assert.True(f.Tool.canDrag);
        Assert.True(f.Tool.slotHint!.activeSelf);
    }

    [Fact]
    public void Two_catches_lay_both_pieces_and_the_tool_leaves_for_the_next_tool()
    {
        var f = Build();
        Assert.Equal(2, f.Tool.Of);
        Assert.Equal(Settings.TipBox, f.Tool.DragObjectCollider!.size);
        Assert.True(f.Tool.DragObjectCollider.isTrigger);
        for (var i = 0; i < 2; i++)
        {
            CatchAndLift(f, f.Pieces[i]);
            f.Tool.OnToolContact(Box(f.Slots[i]));
            Assert.False(Box(f.Slots[i]).enabled);
            f.Tool.Drop();
            Assert.Same(f.Slots[i].transform, f.Pieces[i].transform.parent);
            Assert.Equal(Vector3.Zero, f.Pieces[i].transform.localPosition);
            Assert.Equal(i == 1, f.Tool.Gone);
            Assert.Equal(i == 0, f.Tool.canDrag && f.Tool.canTrigger);
        }
        Assert.False(f.Tool.slotHint!.activeSelf);
        // Tray out, the tool home (1 s) and away (1 s), then the tray back in (1 s) with the next tool.
        f.Host.Step(3.2f);
        Assert.Equal(TraySettings.Hand.ToolAwayX, f.Tool.transform.localPosition.X, 2);
        Assert.Equal(1, f.Tool.nextIn);
        Assert.True(f.NextIcon.activeSelf);
        Assert.All(f.Slots, s => Assert.False(s.activeSelf));
        f.Host.AssertCleanLog();
    }

    /// <summary>
    /// A tool left off the screen comes to its edge when the finger takes it; the hint aimed at that press
    /// leads on from the finger with the tool where it now is, so following it brings the tips onto the piece.
    /// </summary>
    [Fact]
    public void A_tool_taken_off_the_screen_is_led_from_the_edge_it_came_to_onto_the_next_piece()
    {
        var f = Build();
        f.Tool.pieceHint!.SetActive(true);
        f.Tool.transform.position = new Vector3(-9f, 0.5f, 0);
        var finger = new Vector2(-2f, 0f);
        f.Host.Press(finger);
        f.Host.Frame();
        Assert.Equal(new Vector2(-3.6f, 0.5f), V(f.Tool.transform.position), new DragToolTests.Vec2Comparer(1e-3f));
        var hint = HandHint.Of(f.Tool.pieceHint)!;
        Assert.Equal(finger, V(hint.from), new DragToolTests.Vec2Comparer(1e-3f));
        f.Host.MoveTo(V(hint.to), 10);
        f.Host.Frames(2);
        Assert.Same(f.Pieces[0], f.Tool.Carrying);
        f.Host.Release();
        f.Host.AssertCleanLog();
    }

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    [Fact]
    public void A_drop_with_no_slot_left_keeps_the_piece_on_the_tips_until_a_free_slot_takes_it()
    {
        var f = Build();
        CatchAndLift(f, f.Pieces[0]);
        f.Tool.OnToolContact(Box(f.Slots[0]));
        // The slot goes while the tips open.
        f.Slots[0].SetActive(false);
        f.Tool.Drop();
        Assert.Same(f.Pieces[0], f.Tool.Carrying);
        Assert.Same(f.Tool.transform, f.Pieces[0].transform.parent);
        Assert.True(f.Tool.canDrag);
        Assert.False(f.Tool.Gone);
        // The hunt has not started again: another piece is not caught, the free slot is taken.
        f.Tool.OnToolContact(Box(f.Pieces[1]));
        Assert.Same(f.Pieces[0], f.Tool.Carrying);
        f.Tool.OnToolContact(Box(f.Slots[1]));
        f.Tool.Drop();
        Assert.Same(f.Slots[1].transform, f.Pieces[0].transform.parent);
        Assert.Null(f.Tool.Carrying);
        Assert.Equal(1, f.Tool.Laid);
        Assert.False(f.Tool.Gone);
        f.Host.AssertCleanLog();
    }

    [Fact]
    public void A_tool_that_counts_on_the_tray_keeps_each_piece_as_caught_lays_it_at_once_and_leaves_with_no_hand_over()
    {
        var f = Build<AwayProbe>();
        for (var i = 0; i < 2; i++)
        {
            var piece = f.Pieces[i];
            piece.transform.rotation = 30;
            var at = piece.transform.position;
            f.Tool.OnToolContact(Box(piece));
            f.Tool.Collect();
            Assert.Same(f.Tool.transform, piece.transform.parent);
            Assert.Equal(at, piece.transform.position);
            // No lift: the tool waits where it caught until its own state lets it be carried.
            f.Host.Step(1.1f);
            Assert.False(f.Tool.canDrag);
            Assert.Equal(i, f.Tool.Laid);
            f.Tool.DragActive();
            f.Tool.OnToolContact(Box(f.Slots[i]));
            Assert.Same(f.Slots[i].transform, piece.transform.parent);
            Assert.Equal(30f, piece.transform.rotation, 2);
            Assert.Equal(i + 1, f.Tool.Laid);
            Assert.Equal(i == 1, f.Tool.Gone);
        }
        f.Host.Step(2.2f);
        Assert.Equal(-8f, f.Tool.transform.localPosition.X, 2);
        Assert.Equal(1, f.Tool.away);
        Assert.Equal(0, f.Tool.nextIn);
        Assert.False(f.NextIcon.activeSelf);
        f.Host.AssertCleanLog();
    }
}
