using TouchCare.Platform.Core;

namespace TouchCare.Platform.Physics;

/// <summary>2D colliders, bodies and trigger contacts of one World.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    internal PhysicsWorld(World world) => _world = world;

    internal void Step(float dt) { }
}
