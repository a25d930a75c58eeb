/*
 * Checks how a transform turns its local position, rotation and scale into a world pose through
 * its parents, and back again. Each test starts a fresh host through TestWorld.Empty before making
 * objects, builds a parent and child or two, and compares world and local values. Positions mostly
 * go through Near, which allows for float rounding.
 */
using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tests.Core;

/// <summary>
/// xUnit runs test classes that share a collection one after another, so they do not start hosts at
/// the same time.
/// </summary>
[Collection("World")]
public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_composes_scale_rotation_and_translation_of_parents()
    {
        TestWorld.Empty();
        var parent = new GameObject("p");
        parent.transform.localPosition = new Vector3(1, 2, 0);
        parent.transform.localRotation = 90;
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.transform);
        child.transform.localPosition = new Vector3(1, 0, 0);
        // Scale comes first, then rotation, then translation: (1, 0) doubles to (2, 0), turns by
        // 90° to (0, 2) and moves by (1, 2) to (1, 4).
        Near(new Vector3(1, 4, 0), child.transform.position);
        Assert.Equal(90, child.transform.rotation, 3);
        Near(new Vector3(1, 0, 0), parent.transform.InverseTransformPoint(child.transform.position));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_not_to()
    {
        TestWorld.Empty();
        var a = new GameObject("a");
        a.transform.localPosition = new Vector3(3, 0, 0);
        a.transform.localRotation = 30;
        var b = new GameObject("b");
        b.transform.localPosition = new Vector3(-1, 5, 0);
        b.transform.localRotation = 45;
        b.transform.localScale = new Vector3(0.5f, 0.5f, 1);

        a.transform.SetParent(b.transform);
        Near(new Vector3(3, 0, 0), a.transform.position);
        Assert.Equal(30, a.transform.rotation, 3);

        var c = new GameObject("c");
        c.transform.localPosition = new Vector3(1, 0, 0);
        c.transform.SetParent(b.transform, false);
        // With false the local values stay, so the world pose is what changes.
        Near(new Vector3(1, 0, 0), c.transform.localPosition);
    }

    [Fact]
    public void Moving_a_parent_marks_children_changed_and_zero_scale_does_not_crash_inverse()
    {
        TestWorld.Empty();
        var p = new GameObject("p");
        var c = new GameObject("c", p.transform);
        // Cleared first, so that only the parent's move can set it again.
        c.transform.hasChanged = false;
        p.transform.localPosition = new Vector3(1, 1, 0);
        Assert.True(c.transform.hasChanged);

        p.transform.localScale = new Vector3(1, 1, 0); // z is ignored by the 2D maths
        Near(new Vector3(1, 1, 0), c.transform.position);
        p.transform.localScale = Vector3.Zero;
        // A zero scale has no inverse; the expected answer is zero, not NaN or infinity.
        Assert.Equal(Vector3.Zero, p.transform.InverseTransformPoint(new Vector3(5, 5, 0)));
    }
}
