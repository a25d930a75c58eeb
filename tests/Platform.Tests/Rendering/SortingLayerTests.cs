/*
 * Checks that one declared list of sorting layers decides both what is drawn on top and what a
 * press picks. Host starts an empty scene with a given list, and the tests then set layer names on
 * renderers and read back the draw list, the physics hits, the layer index and the error log.
 * Undeclared names fall back to "Default" with an error, while a malformed list stops the world
 * from being built.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

/// <summary>The game's own ordered sorting layers: drawing, picking, and what an unknown name does.</summary>
[Collection("World")]
public class SortingLayerTests
{
    /// <summary>
    /// Position in the list is the rank, lowest first: "Default" is 0, "Wound" 3 and "Tools" 5.
    /// </summary>
    private static readonly string[] FootLayers = ["Default", "WoundedFoot", "ThumbWound", "Wound", "Nails", "Tools"];

    private static GameHost Host(IReadOnlyList<string>? layers) =>
        new GameHost([new SceneDefinition("Empty", () => { })], new WorldOptions { SortingLayers = layers }).Start(0);

    // The tweezer and a worm: which one is drawn on top, and which one does a press pick?
    [Theory]
    [InlineData("Tools", 0, "Wound", 9, "tweezer", 0)]
    [InlineData("ThumbWound", 1, "Wound", 0, "worm", 0)]        // a tool sunk into the thumb goes under the wound
    [InlineData("WoundedFoot", 4, "WoundedFoot", 2, "tweezer", 0)]
    [InlineData("Nails", 0, "nails", 5, "tweezer", 1)]          // names are case-sensitive: "nails" is unknown here
    [InlineData("Tool", 0, "Default", 1, "worm", 1)]            // the hand's "Tool" is not the foot's "Tools"
    public void Layers_the_game_declares_order_drawing_and_picking(string tweezerLayer, int tweezerOrder, string wormLayer, int wormOrder, string top, int errors)
    {
        var host = Host(FootLayers);
        MainCamera();
        var s = new Sprite(Solid(10, 10, new Color32(255, 255, 255, 255)));
        var tweezer = SpriteAt("tweezer", Vector3.Zero, s, r => { r.sortingLayerName = tweezerLayer; r.sortingOrder = tweezerOrder; r.color = Color.red; });
        var worm = SpriteAt("worm", Vector3.Zero, s, r => { r.sortingLayerName = wormLayer; r.sortingOrder = wormOrder; r.color = Color.blue; });
        tweezer.gameObject.AddComponent<BoxCollider2D>();
        worm.gameObject.AddComponent<BoxCollider2D>();

        var list = Collect(host.World);
        // Both sprites share a place and a texture, so the tint tells them apart; the last item
        // drawn is the one on top. In the "Nails" against "nails" case the worm falls back to rank
        // 0, so its order of 5 can't lift it over rank 4.
        Assert.Equal(top == "tweezer" ? Color.red : Color.blue, list.Items[^1].Tint);
        // Picking must agree with drawing, so the first hit is the sprite on top.
        Assert.Equal(top, Physics2D.OverlapPointAll(Vector2.Zero)[0].name);
        Assert.Equal(errors, host.Log.Errors.Count());
    }

    [Fact]
    public void An_unknown_name_is_one_error_line_per_name_and_a_declared_one_set_later_is_clean()
    {
        var host = Host(FootLayers);
        var r = new GameObject("blade").AddComponent<SpriteRenderer>();
        r.sortingLayerName = "Wund";
        r.sortingLayerName = "Wund";
        // A second renderer with the same wrong name adds no line, because errors are counted per
        // name and not per renderer.
        new GameObject("other").AddComponent<SpriteRenderer>(x => x.sortingLayerName = "Wund");
        Assert.Equal(["Sorting layer 'Wund' is not declared; it sorts as \"Default\""], host.Log.Errors.Select(l => l.Text));
        Assert.Equal(host.World.Rendering.SortingLayers.DefaultIndex, r.sortingLayerIndex);

        r.sortingLayerName = "Wound";
        Assert.Equal(3, r.sortingLayerIndex);
        // Still the one line from "Wund": a declared name adds none.
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void Without_a_declared_list_only_Default_exists()
    {
        var host = Host(null);
        Assert.Equal(["Default"], host.World.Rendering.SortingLayers.All);
        // "Tools" is declared in the foot's list but not here, so it counts as unknown.
        new GameObject("s").AddComponent<SpriteRenderer>(r => r.sortingLayerName = "Tools");
        Assert.Single(host.Log.Errors);
    }

    public static TheoryData<string[]> BadLists => new()
    {
        new[] { "Background", "Tools" },              // no "Default"
        new[] { "Default", "Tools", "Tools" },        // declared twice
    };

    [Theory]
    [MemberData(nameof(BadLists))]
    public void A_list_without_Default_or_with_a_name_twice_is_refused(string[] layers) =>
        Assert.Throws<ArgumentException>(() => new World(new WorldOptions { SortingLayers = layers }));
}
