/*
 * Finds by reflection which optional calls a behaviour type implements, and caches the answer by
 * type. The Behaviour constructor calls Of, which runs Build when the type is not cached yet.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TouchCare.Platform.Core;

/// <summary>Which per-frame and pointer calls a behaviour type overrides, so the loop only visits those.</summary>
internal sealed class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    /// <summary>
    /// Shared by all instances of a type, so changing a flag affects them all.
    /// </summary>
    public bool HasUpdate, HasLateUpdate, HasFixedUpdate, HasPointer, HasPointerHover, HasUiHover;

    public static BehaviourTraits Of(Type t) => Cache.GetOrAdd(t, Build);

    private static BehaviourTraits Build(Type t)
    {
        bool Overrides(string name)
        {
            // DeclaredOnly skips inherited methods, so the walk climbs base classes to catch an
            // override made halfway. GetBaseDefinition rejects a same-named method that merely
            // hides Behaviour's, as virtual calls would not reach it.
            for (var k = t; k is not null && k != typeof(Behaviour); k = k.BaseType)
                if (k.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly) is { } m
                    && m.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                    return true;
            return false;
        }
        return new BehaviourTraits
        {
            HasUpdate = Overrides("Update"),
            HasLateUpdate = Overrides("LateUpdate"),
            HasFixedUpdate = Overrides("FixedUpdate"),
            HasPointer = Overrides("OnMouseDown") || Overrides("OnMouseDrag") || Overrides("OnMouseUp"),
            HasPointerHover = Overrides("OnMouseEnter") || Overrides("OnMouseExit"),
            HasUiHover = typeof(UI.IPointerEnterHandler).IsAssignableFrom(t) || typeof(UI.IPointerExitHandler).IsAssignableFrom(t),
        };
    }
}
