using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Physics;

/// <summary>
/// A 2D body. It marks its object (and the colliders beneath it) as moving for contact reports, and in each
/// fixed step a dynamic body gathers gravity × <see cref="gravityScale"/> and the forces added since the last
/// step into its velocity, then moves its transform by the velocity; a kinematic body only moves by its
/// velocity. Bodies never sleep. There is no collision response: bodies pass through each other.
/// </summary>
public class Rigidbody2D : Component
{
    public RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    public float gravityScale = 1f;
    public float mass = 1f;
    /// <summary>World units per second.</summary>
    public Vector2 velocity;
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity;
    public RigidbodyConstraints2D constraints;

    internal Vector2 pendingForce;
    internal bool registered;

    public bool isKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public bool freezeRotation
    {
        get => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? constraints | RigidbodyConstraints2D.FreezeRotation : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public Vector2 position => new(transform.position.X, transform.position.Y);
    public float rotation => transform.rotation;

    /// <summary>A force in world axes.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) velocity += force / SafeMass;
        else pendingForce += force;
    }

    /// <summary>A force in the body's own axes (turned by its world rotation).</summary>
    public void AddRelativeForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        var r = transform.rotation * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        AddForce(new Vector2(force.X * c - force.Y * s, force.X * s + force.Y * c), mode);
    }

    private float SafeMass => mass > 1e-4f ? mass : 1e-4f;

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (bodyType == RigidbodyType2D.Static) { pendingForce = Vector2.Zero; return; }
        if (bodyType == RigidbodyType2D.Dynamic)
            velocity += (gravity * gravityScale + pendingForce / SafeMass) * dt;
        pendingForce = Vector2.Zero;
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) velocity.X = 0;
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) velocity.Y = 0;
        if (freezeRotation) angularVelocity = 0;

        var t = transform;
        if (velocity != Vector2.Zero)
        {
            var p = t.position;
            t.position = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
        }
        if (angularVelocity != 0) t.rotation += angularVelocity * dt;
    }

    internal override void EngineEngage() => owner?.world.Physics.Register(this);
    internal override void EngineDisengage() => owner?.world.Physics.Unregister(this);
    internal override void EngineMarked() => owner?.world.Physics.Unregister(this);
}
