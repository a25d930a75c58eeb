namespace TouchCare.Platform.Core;

/// <summary>
/// Anything that lives in a scene and can be destroyed: scene objects and their components.
/// Destruction is marked at once and carried out at the end of the frame; a marked part is
/// no longer "live" even though the managed object and its fields stay readable.
/// </summary>
public abstract class EngineObject
{
    internal bool marked;

    public virtual string name { get; set; } = "";

    /// <summary>True once the object has been destroyed or marked for destruction.</summary>
    public bool IsDestroyed => marked;

    /// <summary>Marks an object or component for destruction at the end of this frame.</summary>
    public static void Destroy(EngineObject? target) => World.Current.Destroy(target, 0f);

    /// <summary>Destroys after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delaySeconds) => World.Current.Destroy(target, delaySeconds);

    /// <summary>Keeps a root object (and everything under it) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?.gameObject;
        if (go is not null) World.Current.MakePersistent(go);
    }

    public override string ToString() => $"{GetType().Name}({name})";
}

public static class Liveness
{
    /// <summary>Not null and not destroyed: the test for "a live instance".</summary>
    public static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? o) => o is not null && !o.marked;
}
