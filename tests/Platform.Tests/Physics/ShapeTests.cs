/*
 * Checks the geometry of the box, circle, capsule and polygon colliders under moves, turns, scales
 * and parents. The tests ask the colliders directly through IsTouching, OverlapPoint and bounds,
 * or go through Physics2D point queries. Most sample points lie close to an edge or in a gap
 * between a shape and its bounds, so that an approximate test would give the wrong answer. One
 * test also covers how a box gets its size when none is given.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Physics;

[Collection("World")]
public class ShapeTests
{
    /// <summary>
    /// Half the diagonal of a unit box is 0.707, so turned by 45 degrees at x = 1.2 its corner
    /// reaches 1.2 − 0.707 = 0.49, inside the other box's edge at 0.5. In the corner row the turned
    /// box covers points with |x − 0.9| + |y − 0.9| up to 0.707; the corner (0.5, 0.5) gives 0.8
    /// and stays outside.
    /// </summary>
    [Theory]
    // A unit box at the origin against a unit box placed, turned and scaled so: overlaps?
    [InlineData(1.2f, 0f, 0f, 1f, 1f, false)]   // 0.2 apart
    [InlineData(1.2f, 0f, 45f, 1f, 1f, true)]   // the turned corner reaches x = 0.49
    [InlineData(1.3f, 0f, 45f, 1f, 1f, false)]  // ... but not from 1.3 (x = 0.59)
    [InlineData(1.6f, 0f, 0f, 2.4f, 1f, true)]  // stretched in x to reach x = 0.4
    [InlineData(1.6f, 0f, 90f, 2.4f, 1f, false)] // the stretch turned upright: x reaches only 1.1
    [InlineData(0.9f, 0.9f, 45f, 1f, 1f, false)] // corner to corner: the AABBs overlap, the shapes do not
    [InlineData(0f, 0f, 30f, 0.2f, 0.2f, true)] // small box inside
    public void Boxes_overlap_with_their_transforms_rotation_and_scale(float x, float y, float degrees, float sx, float sy, bool overlaps)
    {
        TestWorld.Empty();
        var a = new GameObject("a").AddComponent<BoxCollider2D>(b => b.size = Vector2.One);
        var go = new GameObject("b");
        go.transform.localPosition = new Vector3(x, y, 0);
        go.transform.localRotation = degrees;
        go.transform.localScale = new Vector3(sx, sy, 1);
        var b = go.AddComponent<BoxCollider2D>(c => c.size = Vector2.One);
        Assert.Equal(overlaps, a.IsTouching(b));
        // Asked from both sides, because the answer must not depend on which collider is the
        // caller.
        Assert.Equal(overlaps, b.IsTouching(a));
    }

    /// <summary>
    /// The point lies 0.15 beyond the untouched edge at 0.5. Moving or offsetting by 0.3 brings the
    /// edge to 0.8, a scale or size of 1.5 brings it to 0.75, and a 45 degree turn puts the box's
    /// corner at 0.707.
    /// </summary>
    [Theory]
    // A collider of half-size 0.5 at the origin, asked about once, then changed one way: does it cover (0.65, 0) now?
    [InlineData("box", "nothing", false)]
    [InlineData("box", "moved", true)]
    [InlineData("box", "parent moved", true)]
    [InlineData("box", "parent scaled", true)]
    [InlineData("box", "turned", true)]
    [InlineData("box", "size", true)]
    [InlineData("box", "offset", true)]
    [InlineData("box", "flattened", false)]
    [InlineData("box", "flattened and grown back wider", true)]
    [InlineData("circle", "nothing", false)]
    [InlineData("circle", "moved", true)]
    [InlineData("circle", "parent scaled", true)]
    [InlineData("circle", "radius", true)]
    [InlineData("circle", "offset", true)]
    public void A_collider_asked_about_before_follows_every_change_of_its_shape(string kind, string change, bool covers)
    {
        var host = TestWorld.Empty();
        var parent = new GameObject("parent");
        var go = new GameObject(kind, parent.transform);
        Collider2D collider = kind == "box"
            ? go.AddComponent<BoxCollider2D>(b => b.size = Vector2.One)
            : go.AddComponent<CircleCollider2D>(c => c.radius = 0.5f);
        var point = new Vector2(0.65f, 0);
        // This first question matters: a shape worked out here and wrongly kept would make the
        // last query miss the change.
        Assert.Null(Physics2D.OverlapPoint(point));
        host.Steps(1);

        switch (change)
        {
            case "moved": go.transform.localPosition = new Vector3(0.3f, 0, 0); break;
            case "parent moved": parent.transform.localPosition = new Vector3(0.3f, 0, 0); break;
            case "parent scaled": parent.transform.localScale = new Vector3(1.5f, 1.5f, 1); break;
            case "turned": go.transform.localRotation = 45; break;
            // The casts hold because the rows pair "size" only with the box and "radius" only with
            // the circle.
            case "size": ((BoxCollider2D)collider).size = new Vector2(1.5f, 1); break;
            case "offset": collider.offset = new Vector2(0.3f, 0); break;
            case "radius": ((CircleCollider2D)collider).radius = 0.7f; break;
            // With a width of zero the box covers no area, so the point stays uncovered.
            case "flattened": go.transform.localScale = new Vector3(0, 1, 1); break;
            case "flattened and grown back wider":
                go.transform.localScale = new Vector3(0, 1, 1);
                // Asking while the box is flat makes the collider deal with the zero scale before
                // it grows back; the flat state must neither be hit nor stick.
                Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
                go.transform.localScale = new Vector3(1.5f, 1, 1);
                break;
        }
        // Comparing with the collider itself turns a miss, which is null, into false and also
        // rules out a hit on something else.
        Assert.Equal(covers, Physics2D.OverlapPoint(point) == collider);
    }

    [Fact]
    public void A_parents_turn_and_scale_carry_into_the_childs_box()
    {
        TestWorld.Empty();
        var parent = new GameObject("parent");
        parent.transform.localRotation = 90;
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("child", parent.transform);
        child.transform.localPosition = new Vector3(1, 0, 0); // lands at (0, 2) in the world
        // The offset is scaled and turned with everything else: (1 + 0.25) × 2 = 2.5 along the
        // parent's x axis, which a quarter turn points up the world's y axis.
        var box = child.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1, 0.5f); b.offset = new Vector2(0.25f, 0); });
        // World box: centre (0, 2.5), 1 wide (0.5 × 2) and 2 tall (1 × 2).
        Assert.True(box.OverlapPoint(new Vector2(0.45f, 3.4f)));
        // The box spans x from −0.5 to 0.5 and y from 1.5 to 3.5, so this point is 0.05 too far
        // right and the next one 0.1 too low.
        Assert.False(box.OverlapPoint(new Vector2(0.55f, 2.5f)));
        Assert.False(box.OverlapPoint(new Vector2(0f, 1.4f)));
        // The quarter turn swaps the sides, so the world bounds are 1 wide and 2 tall although the
        // local box is wider than it is tall.
        var bounds = box.bounds;
        Assert.Equal(0f, bounds.center.X, 4);
        Assert.Equal(2.5f, bounds.center.Y, 4);
        Assert.Equal(1f, bounds.size.X, 4);
        Assert.Equal(2f, bounds.size.Y, 4);
    }

    /// <summary>
    /// The turned capsule has end circles of radius 0.25 centred at x = ±0.75. The point (0.9,
    /// 0.22) is √(0.15² + 0.22²) ≈ 0.27 from the right one, just outside the rounding though still
    /// within the bounds.
    /// </summary>
    [Theory]
    // Point queries on circle (r 0.5 at origin, object scaled 2 in x), capsule (0.5 × 2, vertical, turned 90°)
    // and a concave L polygon.
    [InlineData("circle", 0.95f, 0f, true)]
    [InlineData("circle", 0.72f, 0.72f, false)] // radius 1 after scale: (0.72, 0.72) is 1.02 away
    [InlineData("capsule", 0.95f, 0f, true)]    // lying down: reaches x = 1
    [InlineData("capsule", 0.9f, 0.22f, false)]  // inside its bounds, outside the rounded end
    [InlineData("capsule", 0f, 0.3f, false)]
    [InlineData("polygon", 0.5f, 1.5f, true)]
    [InlineData("polygon", 1.5f, 1.5f, false)] // in the notch of the L
    [InlineData("polygon", 1.5f, 0.5f, true)]
    public void Point_queries_are_exact_for_circles_capsules_and_concave_polygons(string shape, float x, float y, bool inside)
    {
        TestWorld.Empty();
        var go = new GameObject(shape);
        // The circle's object is scaled unevenly on purpose: the collider stays a circle and takes
        // the larger factor, 0.5 × 2 = 1.
        Collider2D c = shape switch
        {
            "circle" => Scaled(go, 2, 1).AddComponent<CircleCollider2D>(),
            "capsule" => Turned(go, 90).AddComponent<CapsuleCollider2D>(k => k.size = new Vector2(0.5f, 2f)),
            _ => go.AddComponent<PolygonCollider2D>(p => p.points = new[]
            {
                new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 2), new Vector2(0, 2),
            }),
        };
        Assert.Equal(inside, c.OverlapPoint(new Vector2(x, y)));
    }

    /// <summary>
    /// The circle's radius is 0.5, so it overlaps when the nearest point of the box is closer than
    /// that. For (0.8, 0.8) that point is the corner, at √(0.3² + 0.3²) ≈ 0.42.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.4f, true)]   // 0.4 right of the right edge
    [InlineData(1.4f, 0.9f, false)]  // diagonal from the corner (0.5, 0.5): 0.98 away
    [InlineData(0.8f, 0.8f, true)]   // 0.42 from the corner
    public void Circles_meet_boxes_by_true_distance_not_by_bounds(float x, float y, bool overlaps)
    {
        TestWorld.Empty();
        // With neither a size nor a sprite the box is 1 × 1, so its edges are at ±0.5.
        var box = new GameObject("box").AddComponent<BoxCollider2D>();
        var go = new GameObject("circle");
        go.transform.localPosition = new Vector3(x, y, 0);
        var circle = go.AddComponent<CircleCollider2D>(c => c.radius = 0.5f);
        Assert.Equal(overlaps, circle.IsTouching(box));
    }

    [Fact]
    public void A_box_added_without_a_size_takes_its_sprites_bounds_and_a_given_size_stays()
    {
        TestWorld.Empty();
        // The box is expected to be 2 × 1 units, which is 100 pixels to the unit. The pivot sits a
        // quarter of the way across, so the centre is (0.5 − 0.25) × 2 = 0.5 to its right.
        var art = new Sprite(new CpuTexture(200, 100), pivot: new Vector2(0.25f, 0.5f));
        var go = new GameObject("art");
        // The renderer goes on before the box, so the sprite is there to be measured when the box
        // is added.
        go.AddComponent<SpriteRenderer>(r => r.sprite = art);
        var fitted = go.AddComponent<BoxCollider2D>();
        Assert.Equal(new Vector2(2, 1), fitted.size);
        Assert.Equal(new Vector2(0.5f, 0), fitted.offset); // the sprite's centre, right of its pivot
        // A size set in the callback must win over the sprite's bounds, although the same object
        // still has the renderer.
        var given = go.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.3f, 0.3f));
        Assert.Equal(new Vector2(0.3f, 0.3f), given.size);
        Assert.Equal(Vector2.One, new GameObject("bare").AddComponent<BoxCollider2D>().size);
    }

    /// <summary>
    /// Both helpers return the object they changed, so a collider can be added in the same
    /// expression.
    /// </summary>
    private static GameObject Scaled(GameObject go, float x, float y) { go.transform.localScale = new Vector3(x, y, 1); return go; }
    private static GameObject Turned(GameObject go, float deg) { go.transform.localRotation = deg; return go; }
}
