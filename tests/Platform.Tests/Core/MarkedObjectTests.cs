/*
 * Covers the gap between marking an object for destruction and the end of the frame, when other
 * code can still attach things to it. Each case marks a tool, joins a component, a new object or a
 * moved one to it, and then runs several frames. The late part must be destroyed with the tool,
 * leave the physics world and cause no contact, whether or not a scene load was asked for in the
 * same frame.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tests.Physics;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Parts attached to an object after it was marked for destruction go with it at the end of the frame.</summary>
[Collection("World")]
public class MarkedObjectTests
{
    public enum Attach
    {
        ComponentOnTheMarkedObject,
        ComponentOnAMarkedChild,
        ObjectMadeUnderTheMarkedObject,
        ObjectMadeUnderAMarkedChild,
        ObjectMovedUnderTheMarkedObject,
    }

    /// <summary>
    /// Pairs every way of attaching with and without a scene load, so a new enum value gets both
    /// cases; the switch sends an unlisted value to the mover, which is null for it.
    /// </summary>
    public static TheoryData<Attach, bool> Cases()
    {
        var data = new TheoryData<Attach, bool>();
        foreach (var attach in Enum.GetValues<Attach>())
        {
            data.Add(attach, false);
            data.Add(attach, true); // a scene load asked for in the same frame
        }
        return data;
    }

    [Theory, MemberData(nameof(Cases))]
    public void What_joins_a_marked_object_is_destroyed_with_it_and_hears_nothing_after(Attach attach, bool loadScene)
    {
        var host = TestWorld.Empty();
        var tool = new GameObject("tool");
        var check = new GameObject("check", tool.transform);
        // Made before the mark, so that it is a separate live object when it is moved under the
        // tool.
        var mover = attach == Attach.ObjectMovedUnderTheMarkedObject ? new GameObject("mover") : null;
        // A body-carrying trigger where the late collider sits: a collider left in physics would touch it.
        var partner = Phys.Box("partner", 0, 0, body: true);
        var heard = partner.Probe().Journal;
        host.Frame();

        EngineObject.Destroy(tool);
        var late = attach switch
        {
            Attach.ComponentOnTheMarkedObject => tool,
            Attach.ComponentOnAMarkedChild => check,
            Attach.ObjectMadeUnderTheMarkedObject => new GameObject("late", tool.transform),
            Attach.ObjectMadeUnderAMarkedChild => new GameObject("late", check.transform),
            _ => mover!,
        };
        var probe = late.AddComponent<Probe>();
        var box = late.AddComponent<BoxCollider2D>(b => { b.size = Vector2.One; b.isTrigger = true; });
        // Moved only after its components are on, so they woke on a live object and must still
        // share the tool's fate.
        if (attach == Attach.ObjectMovedUnderTheMarkedObject) mover!.transform.SetParent(tool.transform);
        if (loadScene) SceneLoader.Load(0);
        // More frames than destruction needs, so that a late Start, update or contact would have
        // time to show.
        for (var i = 0; i < 5; i++) host.Frame();

        // The part still wakes when attached, then goes through the normal teardown; Start and
        // Update never come.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable", "p.OnDestroy"], probe.Journal);
        Assert.False(late.IsLive());
        Assert.False(probe.IsLive());
        Assert.DoesNotContain(box, host.World.Physics.Colliders);
        Assert.Empty(heard);
        Assert.DoesNotContain(host.World.AllObjects(), go => go.name is "tool" or "check" or "late" or "mover");
    }
}
