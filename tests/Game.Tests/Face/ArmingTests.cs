/*
 * Drives the arming helpers in a bare world of one camera and one object, without the face scene.
 * Scene builds that world and runs its first frame; each test then arms or disarms the object and
 * looks at which components it carries or where it stands. Frames between the calls matter: some
 * checks are made in the same frame as the call, others only after a further host.Frame, to cover
 * both moments of a removal. The drag tests also press, move and release the pointer in the
 * object's own coordinates.
 */
using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face;

[Collection("World")]
public class ArmingTests
{
    /// <summary>
    /// Empty types used as type arguments, so that finding one on the object proves the arming call
    /// put it there.
    /// </summary>
    public sealed class TestTool : Drag { }
    public sealed class TestTarget : Behaviour { }

    /// <summary>
    /// The tool variable is captured by the scene's builder and stays null until the scene is
    /// built, so the host must be started before the tuple is returned.
    /// </summary>
    private static (GameHost host, GameObject tool) Scene(Vector3 at)
    {
        GameObject? tool = null;
        var host = new GameHost([new SceneDefinition("Arming", () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.transform.localPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            tool = new GameObject("Tool");
            tool.transform.localPosition = at;
        })], GameWorld.Options());
        host.Start(0);
        host.Frame();
        return (host, tool!);
    }

    /// <summary>
    /// Both ways of arming give a trigger collider, but only the drag tool gets a rigid body; the
    /// flags are the expected counts of 1 or 0.
    /// </summary>
    public static TheoryData<string, bool, bool> Cases() => new()
    {
        // arm,            collider+trigger, body
        { "drag tool", true, true },
        { "target", true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Arming_twice_adds_each_part_once_and_disarming_removes_them(string kind, bool collider, bool body)
    {
        var (host, go) = Scene(Vector3.Zero);
        for (var i = 0; i < 2; i++)
        {
            if (kind == "drag tool") Arming.AddDragTool<TestTool>(go);
            else Arming.AddTarget<TestTarget>(go);
        }
        Assert.Equal(collider ? 1 : 0, go.GetComponents<BoxCollider2D>().Length);
        Assert.True(go.GetComponent<BoxCollider2D>()!.isTrigger);
        Assert.Equal(body ? 1 : 0, go.GetComponents<Rigidbody2D>().Length);
        if (body) Assert.Equal(0, go.GetComponent<Rigidbody2D>()!.gravityScale);
        Assert.Single(kind == "drag tool" ? go.GetComponents<TestTool>() : go.GetComponents<Behaviour>().OfType<TestTarget>().ToArray());

        if (kind == "drag tool") Arming.DestroyDragTool<TestTool>(go);
        else Arming.DestroyTarget<TestTarget>(go);
        // Collider and body must be gone from lookups at once, with no frame in between. The tool
        // or target itself is checked only after the next frame, when nothing but the Transform
        // may remain.
        Assert.Null(go.GetComponent<BoxCollider2D>());
        Assert.Null(go.GetComponent<Rigidbody2D>());
        host.Frame();
        Assert.DoesNotContain(go.GetComponents<Component>(), c => c is not Transform);
    }

    [Fact]
    public void Disarm_then_arm_in_one_frame_leaves_the_object_armed()
    {
        var (host, go) = Scene(Vector3.Zero);
        Arming.AddDragTool<TestTool>(go);
        host.Frame();
        // No frame runs between these two calls, so arming must not mistake parts that are being
        // removed for parts already present. The frame after them would show a late removal that
        // took the new parts along.
        Arming.DestroyDragTool<TestTool>(go);
        Arming.AddDragTool<TestTool>(go);
        host.Frame();
        Assert.NotNull(go.GetComponent<BoxCollider2D>());
        Assert.NotNull(go.GetComponent<Rigidbody2D>());
        Assert.NotNull(go.GetComponent<TestTool>());
    }

    [Fact]
    public void Arming_switches_a_disabled_collider_back_on()
    {
        var (_, go) = Scene(Vector3.Zero);
        // The collider exists before arming, so the call has to reuse it and enable it; adding a
        // second one would fail the Single check.
        var box = go.AddComponent<BoxCollider2D>();
        box.enabled = false;
        Arming.AddTarget<TestTarget>(go);
        Assert.True(box.enabled);
        Assert.Single(go.GetComponents<BoxCollider2D>());
    }

    [Fact]
    public void A_dragged_tool_follows_the_pointer_and_goes_back_where_it_was_pressed()
    {
        var (host, go) = Scene(new Vector3(1, -2, 0));
        go.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 1));
        Arming.AddDragTool<TestTool>(go);
        host.Frame();
        // The press lands on the centre of the collider, so the object has no offset to the
        // pointer and its position can be compared with the pointer's directly.
        host.Press(new Vector2(1, -2));
        host.MoveTo(new Vector2(-1.5f, 2f), 4);
        host.Frame();
        Assert.Equal(-1.5f, go.transform.localPosition.X, 2);
        Assert.Equal(2f, go.transform.localPosition.Y, 2);
        host.Release();
        host.Frame();
        Assert.Equal(new Vector3(1, -2, 0), go.transform.localPosition);
    }

    [Fact]
    public void A_tool_disarmed_while_dragged_stops_following()
    {
        var (host, go) = Scene(Vector3.Zero);
        go.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 1));
        Arming.AddDragTool<TestTool>(go);
        host.Frame();
        host.Press(Vector2.Zero);
        host.MoveTo(new Vector2(1, 1), 2);
        Arming.DestroyDragTool<TestTool>(go);
        // Read after the disarm but before the pointer moves on. The object must neither follow to
        // (2, 3) nor jump back to its pressed place on release.
        var where = go.transform.localPosition;
        host.MoveTo(new Vector2(2, 3), 3);
        host.Release();
        host.Frame();
        Assert.Equal(where, go.transform.localPosition);
    }
}
