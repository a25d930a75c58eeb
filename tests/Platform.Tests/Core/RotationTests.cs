using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Input;
using TouchCare.Platform.Tweening;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Turns about x and y: Euler angles read back, the drawn projection, hits, picking and tweens.</summary>
[Collection("World")]
public class RotationTests
{
    private static Vector3 V(float[] a) => new(a[0], a[1], a[2]);

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static TheoryData<float[], float[], float[]> WorldEulerCases => new()
    {
        // parent local, child local → child world
        { [0, 0, 0], [0, 180, 0], [0, 180, 0] },          // a tool mirrored on its own
        { [0, 180, 0], [0, 0, 0], [0, 180, 0] },          // ... or by its parent
        { [0, 90, 0], [0, 90, 0], [0, 180, 0] },          // two quarter turns make a mirror
        { [0, 180, 0], [0, 180, 0], [0, 0, 0] },          // two mirrors cancel
        { [0, 0, 30], [0, 0, 40], [0, 0, 70] },           // flat: the plain sum
        { [0, 180, 0], [0, 0, 30], [0, 180, 30] },
        { [0, 0, 90], [0, 180, 0], [0, 180, 270] },       // mirrored under a turned parent: z turns the other way
        { [0, 0, 0], [180, 0, 0], [0, 180, 180] },        // x 180 reads as y 180 with z 180 (x stays in -90..90)
        { [0, 0, 0], [-30, 0, 0], [330, 0, 0] },
        { [0, 0, 0], [0, -60, 0], [0, 300, 0] },
        { [0, 0, 0], [0, 120, 0], [0, 120, 0] },          // past a quarter turn: rests on the other side
    };

    [Theory]
    [MemberData(nameof(WorldEulerCases))]
    public void World_Euler_angles_read_back_from_the_composed_pose(float[] parentLocal, float[] childLocal, float[] expectedWorld)
    {
        TestWorld.Empty();
        var parent = new GameObject("p");
        parent.transform.localEulerAngles = V(parentLocal);
        var child = new GameObject("c", parent.transform);
        child.transform.localEulerAngles = V(childLocal);

        Near(V(expectedWorld), child.transform.eulerAngles);
        Assert.Equal(V(childLocal), child.transform.localEulerAngles);
        Assert.Equal(expectedWorld[2], child.transform.rotation, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(0f, 180f, 45f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 120f, 200f)]
    public void Setting_world_angles_under_a_turned_or_mirrored_parent_reads_them_back(float x, float y, float z)
    {
        TestWorld.Empty();
        var parent = new GameObject("p");
        parent.transform.localEulerAngles = new Vector3(0, 180, 35);
        var child = new GameObject("c", parent.transform);
        child.transform.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), child.transform.eulerAngles);

        // Reparenting to the root keeps the world pose, so the local angles become the world ones.
        child.transform.SetParent(null);
        Near(new Vector3(x, y, z), child.transform.eulerAngles);
        Near(new Vector3(x, y, z), child.transform.localEulerAngles);
    }

    [Fact]
    public void Reparenting_under_a_mirrored_parent_keeps_position_and_facing()
    {
        TestWorld.Empty();
        var hand = new GameObject("hand");
        hand.transform.localPosition = new Vector3(2, 1, 0);
        hand.transform.localEulerAngles = new Vector3(0, 180, 0);
        var pimple = new GameObject("pimple");
        pimple.transform.localPosition = new Vector3(3, 1, 0);
        pimple.transform.SetParent(hand.transform);

        Near(new Vector3(3, 1, 0), pimple.transform.position);
        Near(Vector3.Zero, pimple.transform.eulerAngles);
        Near(new Vector3(0, 180, 0), pimple.transform.localEulerAngles);
        Near(new Vector3(-1, 0, 0), pimple.transform.localPosition); // mirrored: world +x is local -x
        Near(new Vector3(-1, 0, 0), hand.transform.right);
    }

    // A 200×100 pixel sprite (2×1 units) at the origin: where its bottom-left and top-right corners land on screen
    // (the camera puts world (0, 0) at screen (360, 640), 100 pixels per unit).
    [Theory]
    [InlineData(0f, 0f, 0f, 260, 590, 460, 690)]
    [InlineData(0f, 180f, 0f, 460, 590, 260, 690)]    // a mirror image about the pivot
    [InlineData(0f, 60f, 0f, 310, 590, 410, 690)]     // narrowed to cos 60 = half the width
    [InlineData(60f, 0f, 0f, 260, 615, 460, 665)]     // x narrows the height
    [InlineData(0f, 180f, 90f, 310, 540, 410, 740)]   // z first, then the mirror (y first would land elsewhere)
    public void The_drawing_is_the_projection_of_the_turned_sprite(float x, float y, float z, float x0, float y0, float x1, float y1)
    {
        var host = TestWorld.Empty();
        MainCamera();
        var r = SpriteAt("s", Vector3.Zero, new Sprite(Solid(200, 100, new Color32(9, 9, 9, 255))));
        r.transform.localEulerAngles = new Vector3(x, y, z);

        var item = Assert.Single(Collect(host.World).Items);

        Assert.True(Vector2.Distance(new Vector2(x0, y0), Corner(item, 0, 0)) < 0.01f, $"bottom-left at {Corner(item, 0, 0)}");
        Assert.True(Vector2.Distance(new Vector2(x1, y1), Corner(item, 1, 1)) < 0.01f, $"top-right at {Corner(item, 1, 1)}");
    }

    [Fact]
    public void A_capture_shows_the_mirror_image_and_nothing_edge_on()
    {
        var host = TestWorld.Empty();
        MainCamera(Color.clear);
        // Left half red, right half blue.
        var tex = new CpuTexture(200, 100);
        for (var py = 0; py < 100; py++)
            for (var px = 0; px < 200; px++) tex.SetPixel(px, py, px < 100 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255));
        tex.Apply();
        var r = SpriteAt("s", Vector3.Zero, new Sprite(tex));

        r.transform.localEulerAngles = new Vector3(0, 180, 0);
        var shot = host.World.Rendering.Capture(Camera.main!);
        Assert.Equal(new Color32(0, 0, 255, 255), shot.GetPixel(300, 640));   // left of centre: the blue half
        Assert.Equal(new Color32(255, 0, 0, 255), shot.GetPixel(420, 640));

        r.transform.localEulerAngles = new Vector3(0, 90, 0);
        shot = host.World.Rendering.Capture(Camera.main!);
        Assert.Equal(0, shot.GetPixel(300, 640).a);
        Assert.Equal(0, shot.GetPixel(360, 640).a);
    }

    // A 2×1 box at the origin: does a point hit it, and does a press there reach it?
    [Theory]
    [InlineData(0f, 0f, 0.8f, 0f, true)]
    [InlineData(0f, 60f, 0.8f, 0f, false)]   // narrowed to half the width: x ±0.5
    [InlineData(0f, 60f, 0.4f, 0f, true)]
    [InlineData(0f, 180f, 0.8f, 0f, true)]   // mirrored: the same area
    [InlineData(60f, 0f, 0f, 0.4f, false)]   // x narrows the height to ±0.25
    [InlineData(60f, 0f, 0f, 0.2f, true)]
    [InlineData(0f, 90f, 0.3f, 0f, false)]   // edge on
    public void Colliders_and_pointer_picking_follow_the_projected_shape(float x, float y, float px, float py, bool hits)
    {
        var host = TestWorld.Empty();
        var journal = new List<string>();
        var below = new GameObject("below");
        below.AddComponent<SpriteRenderer>(r => r.sortingOrder = -1);
        below.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(6); b.isTrigger = true; });
        below.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "below"; });
        var tool = new GameObject("tool");
        tool.transform.localEulerAngles = new Vector3(x, y, 0);
        tool.AddComponent<SpriteRenderer>();
        var box = tool.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(2, 1); b.isTrigger = true; });
        tool.AddComponent<PointerProbe>(p => { p.Journal = journal; p.Id = "tool"; });
        host.Frame();

        Assert.Equal(hits, box.OverlapPoint(new Vector2(px, py)));
        host.Press(new Vector2(px, py));
        Assert.Equal(hits ? "tool.Down" : "below.Down", Assert.Single(journal, j => j.EndsWith(".Down")));
        host.Release();
    }

    [Fact]
    public void A_capsule_narrows_with_its_turn_and_contacts_follow()
    {
        var host = TestWorld.Empty();
        var capsule = new GameObject("capsule");
        capsule.transform.localEulerAngles = new Vector3(0, 60, 0);
        var c = capsule.AddComponent<CapsuleCollider2D>(k => { k.size = new Vector2(2, 4); k.isTrigger = true; });
        host.Frame();
        Assert.True(c.OverlapPoint(new Vector2(0.45f, 0)));
        Assert.False(c.OverlapPoint(new Vector2(0.7f, 0)));
        Assert.Equal(1f, c.bounds.size.X, 3);
    }

    [Theory]
    [InlineData(0f, 180f, RotateMode.Shortest, 90f, 180f)]
    [InlineData(0f, 270f, RotateMode.Shortest, -45f, -90f)]
    [InlineData(0f, 270f, RotateMode.Full, 135f, 270f)]
    [InlineData(350f, 10f, RotateMode.Shortest, 360f, 370f)]
    public void Rotate_tweens_turn_every_axis_by_the_mode(float start, float to, RotateMode mode, float half, float end)
    {
        var rig = new Tweening.TweenRig();
        var t = Tweening.TweenRig.Obj().transform;
        t.localEulerAngles = new Vector3(start, start, start);
        t.DoLocalRotate(new Vector3(to, to, to), 1f, mode).SetEase(Ease.Linear);
        rig.Frames(50);
        Near(new Vector3(half, half, half), t.localEulerAngles);
        rig.Frames(50);
        Near(new Vector3(end, end, end), t.localEulerAngles);
    }

    [Fact]
    public void A_world_rotate_tween_mirrors_a_tool_under_a_turned_parent()
    {
        var rig = new Tweening.TweenRig();
        var parent = Tweening.TweenRig.Obj("parent").transform;
        parent.localRotation = 30;
        var glass = new GameObject("glass", parent).transform;
        glass.DoRotate(new Vector3(0, 180, 0), 0.5f).SetEase(Ease.Linear);
        rig.Frames(50);
        Near(new Vector3(0, 180, 0), glass.eulerAngles);
        Assert.True(glass.eulerAngles.Y > 90); // the release rule: past 90 rests on the left
    }

    [Fact]
    public void A_shake_about_x_and_y_wobbles_within_its_strength_and_ends_where_it_began()
    {
        var rig = new Tweening.TweenRig();
        var t = Tweening.TweenRig.Obj().transform;
        t.localEulerAngles = new Vector3(0, 0, 15);
        t.DoShakeRotation(0.4f, new Vector3(20, 30, 0), fadeOut: false);
        float maxX = 0, maxY = 0;
        for (var i = 0; i < 39; i++)
        {
            rig.Frames(1);
            var e = t.localEulerAngles;
            maxX = MathF.Max(maxX, MathF.Abs(e.X));
            maxY = MathF.Max(maxY, MathF.Abs(e.Y));
            Assert.Equal(15f, e.Z);
        }
        Assert.InRange(maxX, 1f, 20.001f);
        Assert.InRange(maxY, 1f, 30.001f);
        rig.Frames(2);
        Assert.Equal(new Vector3(0, 0, 15), t.localEulerAngles);
    }
}
