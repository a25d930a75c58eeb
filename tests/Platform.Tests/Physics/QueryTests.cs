/*
 * Tests the static Physics2D queries by point, area and circle: which colliders they find, which
 * they leave out and in what order. Drawn places a sprite renderer and a trigger box on one
 * object, so that the drawing order can decide the order of the results. No test here runs a frame
 * or a step, so the queries must see objects and changes as soon as they are made.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Physics;

/// <summary>
/// Physics2D is static and works on the current world; sharing an xUnit collection keeps these
/// classes from running in parallel over it.
/// </summary>
[Collection("World")]
public class QueryTests
{
    /// <summary>
    /// The renderer's layer, its order and the object's z are the sort keys under test. The box is
    /// centred on the origin in x and y, so boxes from this helper overlap unless a test moves
    /// them.
    /// </summary>
    private static GameObject Drawn(string name, string layer, int order, float z, float size = 2f)
    {
        var go = new GameObject(name);
        go.transform.localPosition = new Vector3(0, 0, z);
        go.AddComponent<SpriteRenderer>(r => { r.sortingLayerName = layer; r.sortingOrder = order; });
        go.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(size); b.isTrigger = true; });
        return go;
    }

    /// <summary>
    /// Each row lists the stack in order of creation, then the names expected from the top down. In
    /// the first row "back" has order 50 and "tool" −3, yet the tool wins because the layer
    /// outranks the order. The last row shows that a layer name nobody defined does not drop the
    /// collider from the results.
    /// </summary>
    public static TheoryData<(string Name, string Layer, int Order, float Z)[], string> Stacks => new()
    {
        { new[] { ("back", "Background", 50, 0f), ("face", "Character", 0, 0f), ("tool", "Tools", -3, 0f) }, "tool,face,back" },
        { new[] { ("low", "Character", 1, 0f), ("high", "Character", 5, 0f), ("mid", "Character", 3, 0f) }, "high,mid,low" },
        { new[] { ("far", "Tools", 0, 2f), ("near", "Tools", 0, -1f), ("zero", "Tools", 0, 0f) }, "near,zero,far" },
        // Equal in every way: the later collider is on top.
        { new[] { ("first", "Default", 0, 0f), ("second", "Default", 0, 0f) }, "second,first" },
        { new[] { ("unknownLayer", "NoSuchLayer", 2, 0f), ("default", "Default", 1, 0f) }, "unknownLayer,default" },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Point_queries_list_colliders_topmost_first_by_layer_then_order_then_nearer_z((string Name, string Layer, int Order, float Z)[] stack, string expected)
    {
        TestWorld.Empty();
        foreach (var s in stack) Drawn(s.Name, s.Layer, s.Order, s.Z);
        var all = Physics2D.OverlapPointAll(Vector2.Zero);
        Assert.Equal(expected, string.Join(",", all.Select(c => c.name)));
        // The single query must agree with the list: it returns the topmost collider, not just any
        // hit.
        Assert.Equal(expected.Split(',')[0], Physics2D.OverlapPoint(Vector2.Zero)?.name);
    }

    [Fact]
    public void Queries_skip_disabled_hidden_destroyed_and_masked_colliders_and_see_new_ones_at_once()
    {
        TestWorld.Empty();
        var off = Drawn("off", "Tools", 9, 0);
        off.GetComponent<BoxCollider2D>()!.enabled = false;
        Drawn("hidden", "Tools", 8, 0).SetActive(false);
        // The query follows with no frame in between, so a destroyed object has to be left out
        // immediately.
        EngineObject.Destroy(Drawn("gone", "Tools", 7, 0));
        var other = Drawn("otherLayer", "Tools", 6, 0);
        other.layer = 5;
        Drawn("kept", "Default", 0, 0);
        Assert.Equal(new[] { "otherLayer", "kept" }, Physics2D.OverlapPointAll(Vector2.Zero).Select(c => c.name));
        // The mask has one bit per object layer: ~(1 << 5) clears only bit 5, which drops
        // "otherLayer", and 1 << 5 below keeps nothing else. The object layer is separate from the
        // renderer's sorting layer.
        Assert.Equal(new[] { "kept" }, Physics2D.OverlapPointAll(Vector2.Zero, ~(1 << 5)).Select(c => c.name));
        Assert.Equal("otherLayer", Physics2D.OverlapPoint(Vector2.Zero, 1 << 5)?.name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 3)));
    }

    [Theory]
    [InlineData(1.05f, 1.05f, 3f, 3f, "small")]   // only the small box's corner is in the area
    [InlineData(-3f, -3f, -1.5f, -1.5f, "")]
    [InlineData(3f, 3f, -3f, -3f, "big,small")]  // corners in any order
    public void Area_queries_find_colliders_overlapping_the_rectangle(float ax, float ay, float bx, float by, string expected)
    {
        TestWorld.Empty();
        Drawn("big", "Default", 0, 0, size: 2f);
        // The small box spans 0.75 to 1.25 on both axes and the big one ends at 1, so an area
        // starting at 1.05 touches only the small one.
        var small = Drawn("small", "Tools", 0, 0, size: 0.5f);
        small.transform.localPosition = new Vector3(1, 1, 0);
        var found = Physics2D.OverlapAreaAll(new Vector2(ax, ay), new Vector2(bx, by));
        // Sorting by name leaves the result order out of this check; the circle query below does
        // check it.
        Assert.Equal(expected, string.Join(",", found.Select(c => c.name).OrderBy(n => n)));
        // The big box's edge at x = 1 is 1.2 from the centre and the small box's corner (1.25,
        // 0.75) is about 1.21 away, both within 1.25. "small" comes first because Tools lies above
        // Default.
        var circle = Physics2D.OverlapCircleAll(new Vector2(2.2f, 0), 1.25f);
        Assert.Equal(new[] { "small", "big" }, circle.Select(c => c.name));
    }
}
