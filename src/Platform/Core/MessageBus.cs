using System.Collections.Concurrent;
using System.Reflection;

namespace TouchCare.Platform.Core;

/// <summary>
/// Calls methods by name (delayed calls, animation events, messages). Each (type, name) is resolved
/// once and cached; an unknown name writes an error line and does nothing.
/// </summary>
public sealed class MessageBus
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();
    private readonly World _world;

    internal MessageBus(World world) => _world = world;

    internal static MethodInfo? Resolve(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key =>
        {
            for (var t = key.Item1; t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition) return m;
            }
            return null;
        });

    /// <summary>Calls the named method on one behaviour. Returns false (and logs) when it has none.</summary>
    public bool Call(Behaviour target, string methodName, object? argument = null)
    {
        var m = Resolve(target.GetType(), methodName);
        if (m is null)
        {
            Log.Error($"Method '{methodName}' not found on {target.GetType().Name} of '{target.gameObject.name}'");
            return false;
        }
        Invoke(target, m, argument);
        return true;
    }

    /// <summary>Calls the named method on every behaviour of the object that has it.</summary>
    public void Send(GameObject go, string methodName, object? argument = null)
    {
        var any = false;
        foreach (var c in go.components.ToArray())
        {
            if (c.marked || c is not Behaviour b) continue;
            var m = Resolve(b.GetType(), methodName);
            if (m is null) continue;
            any = true;
            Invoke(b, m, argument);
        }
        if (!any) Log.Error($"SendMessage '{methodName}' has no receiver on '{go.name}'");
    }

    private void Invoke(Behaviour target, MethodInfo m, object? argument) =>
        _world.Guard(() => InvokeWith(target, m, argument), target);

    /// <summary>Calls the method with the argument (or the parameter type's default when none is given).</summary>
    internal static object? InvokeWith(Behaviour target, MethodInfo m, object? argument)
    {
        var ps = m.GetParameters();
        object?[]? args = ps.Length == 0 ? null : new[] { argument ?? DefaultOf(ps[0].ParameterType) };
        return m.Invoke(target, args);
    }

    private static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;
}
