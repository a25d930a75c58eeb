/*
 * Registers a made-up template and plays it to the finish panel, showing that a builder and one
 * table row are enough. Build makes a root with one spot, whose EndOnTap reports the end to the
 * director; the test's tap uses the same Spot coordinates. A second test checks that a name
 * already in the table is refused.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>A template is its builder plus one row of the hand's table: nothing else registers it.</summary>
[Collection("World")]
public class HandTemplateTableTests
{
    /// <summary>
    /// Ties the kit, the table row and the level together; all three must use the same name.
    /// </summary>
    private const string Name = "Palm Fixture";
    private static Vector2 Spot => new(0.4f, -1.2f);

    /// <summary>A spot on the palm that ends the activity when tapped, through the scene the kit handed down.</summary>
    private sealed class EndOnTap : Behaviour
    {
        protected internal override void OnMouseDown() => this.Care().Director!.EndActivity();
    }

    private static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, Name, HandTray.PalmY);
        // The collider gives the tap something to hit; without it OnMouseDown would not be
        // reached.
        Obj("Spot", kit.Root).At(Spot.X, Spot.Y).Sprite("face/tools/red_spot.svg", "Tools", 5)
            .With<BoxCollider2D>(b => b.isTrigger = true).With<EndOnTap>();
        return kit.Root;
    }

    [Fact]
    public void A_row_added_to_the_table_shows_its_side_and_parts_and_plays_to_the_finish_panel()
    {
        var table = HandTemplates.Table();
        table.Add(Name, HandTemplates.Palm, Build, r => [r.BlackHeadsFrontHand]);
        // The records and the host get the same table, so both know the added row.
        var host = HandFixture.Host(0, levels: (s, r) => HandLevels.Records(s, r, [new HandLevels.Level(Name)], table), templates: table);

        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 3, "the fixture template");
        var r = GameManager_HandASMR.Instance!;
        Assert.Equal(Name, HandFixture.Director.CurrentActivity!.name);
        Assert.True(r.frontHand!.gameObject.activeSelf);
        Assert.False(r.backHand!.gameObject.activeSelf);
        Assert.True(r.BlackHeadsFrontHand!.activeSelf);

        host.Tap(Spot);
        host.RunUntil(HandFixture.FinishShown, 5, "the finish panel");
        host.AssertCleanLog();
    }

    [Fact]
    public void A_name_registered_twice_is_refused_at_once()
    {
        var table = HandTemplates.Table();
        // The name comes from the table's own list, so a single Add already makes the duplicate.
        var e = Assert.Throws<InvalidOperationException>(() => table.Add(HandTemplates.Names()[0], HandTemplates.Back, Build, _ => []));
        Assert.Contains("registered twice", e.Message);
    }
}
