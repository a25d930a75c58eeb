using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tests.Core;
using TouchCare.Platform.Tests.Input;

namespace TouchCare.Platform.Tests.Physics;

/// <summary>Dirt layers and plugs start at scale 0 and grow: until they have a size they are not there.</summary>
[Collection("World")]
public class ZeroScaleTests
{
    [Theory]
    // scale x, scale y, on the parent rather than the object, a circle rather than a box, is there
    [InlineData(1f, 1f, false, false, true)]
    [InlineData(0f, 1f, false, false, false)]
    [InlineData(1f, 0f, false, false, false)]
    [InlineData(0f, 0f, false, false, false)]
    [InlineData(0f, 0f, false, true, false)]
    [InlineData(1f, 0f, true, false, false)]
    [InlineData(0f, 1f, true, true, false)]
    [InlineData(-1f, 1f, false, false, true)]   // a mirrored layer is still there
    public void A_collider_with_zero_world_scale_on_an_axis_has_no_contacts_no_hits_and_no_presses(
        float sx, float sy, bool onParent, bool circle, bool there)
    {
        var host = TestWorld.Empty();
        var layer = new GameObject("layer");
        var dirt = new GameObject("dirt", layer.transform);
        (onParent ? layer : dirt).transform.localScale = new Vector3(sx, sy, 1);
        if (circle) dirt.AddComponent<CircleCollider2D>(c => { c.radius = 0.5f; c.isTrigger = true; });
        else dirt.AddComponent<BoxCollider2D>(b => { b.size = Vector2.One; b.isTrigger = true; });
        var presses = dirt.AddComponent<PointerProbe>().Journal;
        var contacts = dirt.Probe().Journal;
        var tool = Phys.Box("tool", 0, 0, body: true);
        var collider = dirt.GetComponent<Collider2D>()!;

        host.Steps(1);
        host.Press(Vector2.Zero);
        host.Release();

        Assert.Equal(there, contacts.Contains("Enter:tool"));
        Assert.Equal(there, presses.Contains("p.Down"));
        Assert.Equal(there, collider.OverlapPoint(Vector2.Zero));
        Assert.Equal(there, Physics2D.OverlapPointAll(Vector2.Zero).Contains(collider));
        Assert.Equal(there, collider.IsTouching(tool.GetComponent<Collider2D>()!));

        // Grown to full size it takes part at once.
        layer.transform.localScale = Vector3.One;
        dirt.transform.localScale = Vector3.One;
        host.Steps(1);
        Assert.Contains("Enter:tool", contacts);
        Assert.True(collider.OverlapPoint(Vector2.Zero));
    }
}
