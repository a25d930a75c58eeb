/*
 * Pins down how rigid bodies move over fixed steps: gravity by body type and scale, forces along a
 * turned body's axes, and velocity across being placed or hidden. Each test starts from an empty
 * world, sets the body up in the AddComponent callback and advances time with Steps, one step of
 * 0.02 s per count. The expected numbers are worked out by hand from that step length.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Physics;

[Collection("World")]
public class BodyTests
{
    [Theory]
    // Semi-implicit Euler over 50 steps of 0.02 s: y = g·s·dt²·n(n+1)/2 = −5.0031·s.
    [InlineData(RigidbodyType2D.Dynamic, 1f, -5.0031f)]
    [InlineData(RigidbodyType2D.Dynamic, 2f, -10.0062f)]
    [InlineData(RigidbodyType2D.Dynamic, 0f, 0f)]
    [InlineData(RigidbodyType2D.Kinematic, 1f, 0f)]
    [InlineData(RigidbodyType2D.Static, 1f, 0f)]
    public void Dynamic_bodies_fall_by_their_gravity_scale_for_a_second(RigidbodyType2D type, float scale, float y)
    {
        var host = TestWorld.Empty();
        var body = new GameObject("piece").AddComponent<Rigidbody2D>(r => { r.bodyType = type; r.gravityScale = scale; });
        host.Steps(50);
        Assert.Equal(y, body.transform.position.Y, 3);
    }

    [Fact]
    public void A_relative_force_pushes_along_the_bodys_own_axes_for_one_step()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("cap");
        go.transform.localRotation = 90;
        // A spin of 30 degrees a second would add 0.6 degrees in one step, so the rotation check
        // below notices if the freeze is ignored.
        var body = go.AddComponent<Rigidbody2D>(r => { r.gravityScale = 0; r.mass = 2; r.freezeRotation = true; r.angularVelocity = 30; });
        body.AddRelativeForce(new Vector2(0, 100)); // "up" of a body turned a quarter left is −x
        host.Steps(1);
        Assert.Equal(-1f, body.velocity.X, 4);       // 100 / 2 × 0.02
        Assert.Equal(0f, body.velocity.Y, 4);
        Assert.Equal(90f, go.transform.rotation, 4); // frozen
        host.Steps(1);
        Assert.Equal(-1f, body.velocity.X, 4);       // the force lasted one step
        // Two steps of −1 × 0.02. The first step already moves by the velocity the force has just
        // given; moving before the velocity update would leave the body at −0.02.
        Assert.Equal(-0.04f, go.transform.position.X, 4);
    }

    [Fact]
    public void Bodies_keep_moving_when_the_game_places_them_and_hidden_bodies_stop()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("tool");
        var body = go.AddComponent<Rigidbody2D>(r => { r.bodyType = RigidbodyType2D.Kinematic; r.velocity = new Vector2(1, 0); });
        host.Steps(1);
        // Placing the body must not clear its velocity: the next step adds 1 × 0.02 to the new x,
        // giving 5.02.
        go.transform.position = new Vector3(5, 0, 0);
        host.Steps(1);
        Assert.Equal(5.02f, go.transform.position.X, 4);
        go.SetActive(false);
        // While the object is hidden the steps leave its position alone, yet the velocity is kept
        // rather than zeroed.
        host.Steps(3);
        Assert.Equal(5.02f, go.transform.position.X, 4);
        Assert.Equal(new Vector2(1, 0), body.velocity);
    }
}
