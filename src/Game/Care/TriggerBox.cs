using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Care;

/// <summary>Contact boxes of tools and targets, and the body a moving tool carries so its trigger reports.</summary>
public static class TriggerBox
{
    /// <summary>A trigger box of the given size (world units) around the object's centre, moved by the offset.</summary>
    public static GameObject Trigger(this GameObject go, float width, float height, float offsetX = 0, float offsetY = 0, bool enabled = true)
    {
        go.AddComponent<BoxCollider2D>(b =>
        {
            b.isTrigger = true;
            b.size = new Vector2(width, height);
            b.offset = new Vector2(offsetX, offsetY);
            b.enabled = enabled;
        });
        return go;
    }

    /// <summary>
    /// A kinematic body without gravity: tools carry one only so their triggers report contacts;
    /// nothing moves them but the player.
    /// </summary>
    public static GameObject Carrier(this GameObject go)
    {
        go.AddComponent<Rigidbody2D>(r =>
        {
            r.bodyType = RigidbodyType2D.Kinematic;
            r.gravityScale = 0;
        });
        return go;
    }
}
