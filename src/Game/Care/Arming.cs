using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Care;

/// <summary>
/// The arming pattern of the face steps: a drag tool gets a trigger box collider, a rigid body
/// without gravity and its drag behaviour; a target gets the collider and its behaviour. Each part
/// is added only when missing (a part marked for removal counts as missing), so arming twice adds
/// nothing twice. Disarming removes whatever is present, at the end of the frame.
/// </summary>
public static class Arming
{
    public static void AddDragTool<T>(GameObject go) where T : Drag, new()
    {
        AddTrigger(go);
        if (go.GetComponent<Rigidbody2D>() is null) go.AddComponent<Rigidbody2D>().gravityScale = 0;
        if (go.GetComponent<T>() is null) go.AddComponent<T>();
    }

    public static void AddTarget<T>(GameObject go) where T : Behaviour, new()
    {
        AddTrigger(go);
        if (go.GetComponent<T>() is null) go.AddComponent<T>();
    }

    /// <summary>
    /// Removes the collider, the body and every drag behaviour of the tool, not only <typeparamref name="T"/>:
    /// a shared tool (the tissue box, the glue tube) that one family left armed would otherwise carry two
    /// drags into the next family's step, and every contact would be relayed twice.
    /// </summary>
    public static void DestroyDragTool<T>(GameObject go) where T : Drag
    {
        EngineObject.Destroy(go.GetComponent<BoxCollider2D>());
        EngineObject.Destroy(go.GetComponent<Rigidbody2D>());
        foreach (var drag in go.GetComponents<Drag>())
        {
            drag.isDragging = false;
            EngineObject.Destroy(drag);
        }
    }

    public static void DestroyTarget<T>(GameObject go) where T : Behaviour
    {
        EngineObject.Destroy(go.GetComponent<BoxCollider2D>());
        EngineObject.Destroy(go.GetComponent<T>());
    }

    /// <summary>A trigger box collider; one left disabled by an earlier step is switched back on.</summary>
    private static void AddTrigger(GameObject go)
    {
        if (go.GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = true;
            return;
        }
        go.AddComponent<BoxCollider2D>().isTrigger = true;
    }
}
