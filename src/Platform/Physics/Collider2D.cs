using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Physics;

/// <summary>Base of the 2D colliders.</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger;
    public Vector2 offset;
}
