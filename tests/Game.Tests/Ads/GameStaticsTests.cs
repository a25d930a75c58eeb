/*
 * Collects the game assembly's static fields by reflection and checks that creating a new GameHost
 * returns the settable ones to their starting values. A first host fixes those values, OtherValue
 * derives a different one from each field's type, the test writes them in, and a second host has
 * to undo them. Same decides both whether a field was really changed and whether it came back. The
 * second test pins two starting values outright, since the first only compares one new host with
 * another.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using TouchCare.Game.Ads;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Ads;

[Collection("World")]
public class GameStaticsTests
{
    /// <summary>
    /// The CompilerGenerated filter looks at types, not fields, so backing fields of static
    /// auto-properties stay in. Open generic types are left out because their statics have no value
    /// until the type arguments are known, and constants because they cannot be set.
    /// </summary>
    private static IEnumerable<FieldInfo> GameStaticFields() =>
        typeof(GameStatics).Assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral);

    /// <summary>
    /// Structs other than decimal count as mutable here, so a static readonly field of a struct
    /// type is reported as well.
    /// </summary>
    private static bool IsImmutable(Type t) => t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal);

    [Fact]
    public void Every_mutable_static_of_the_game_is_restored_by_a_new_world()
    {
        // Earlier tests may have left statics changed, so a host is made before the starting
        // values are read.
        new GameHost(options: GameWorld.Options());
        var fields = GameStaticFields().ToList();
        Assert.NotEmpty(fields);

        var readonlyMutable = fields.Where(f => f.IsInitOnly && !IsImmutable(f.FieldType)).Select(Name).ToList();
        Assert.True(readonlyMutable.Count == 0, "static readonly fields of mutable types cannot be reset: " + string.Join(", ", readonlyMutable));

        var settable = fields.Where(f => !f.IsInitOnly).ToList();
        var start = settable.ToDictionary(f => f, f => f.GetValue(null));
        var other = settable.ToDictionary(f => f, f => OtherValue(f.FieldType, start[f]));
        var unchangeable = settable.Where(f => Same(other[f], start[f])).Select(Name).ToList();
        Assert.True(unchangeable.Count == 0, "this test cannot give these statics another value (teach OtherValue their type): " + string.Join(", ", unchangeable));
        // Every field is changed before the second host is made, so one construction has to
        // restore them together.
        foreach (var f in settable) f.SetValue(null, other[f]);

        new GameHost(options: GameWorld.Options());

        var leaked = settable.Where(f => !Same(f.GetValue(null), start[f])).Select(Name).ToList();
        Assert.True(leaked.Count == 0, "not reset by GameStatics.Reset: " + string.Join(", ", leaked));
    }

    [Fact]
    public void The_statics_are_what_a_fresh_game_starts_with()
    {
        new GameHost(options: GameWorld.Options());
        Assert.Null(AdsManager.Instance);
        Assert.False(AnalyticsManager.IsReady);
    }

    private static string Name(FieldInfo f) => f.DeclaringType!.FullName + "." + f.Name;

    /// <summary>
    /// Equals on arrays compares references, so arrays are compared by length and elements; a newly
    /// made array with equal contents counts as restored. Other objects go by their own Equals.
    /// </summary>
    private static bool Same(object? a, object? b) =>
        a is Array x && b is Array y ? x.Length == y.Length && x.Cast<object?>().SequenceEqual(y.Cast<object?>()) : Equals(a, b);

    /// <summary>A value of the type that differs from <paramref name="current"/>: flags flip, numbers move on,
    /// structs change a field, arrays, delegates and objects appear or vanish.</summary>
    private static object? OtherValue(Type t, object? current)
    {
        if (t == typeof(bool)) return !(bool)current!;
        if (t == typeof(string)) return current as string == "x" ? "y" : "x";
        if (t.IsEnum) return Enum.ToObject(t, Convert.ToInt64(current) + 1);
        // The value passes through a long, so a fraction is rounded first: 1.5f becomes 2 and then
        // 3f. The result must fit the type, because ChangeType throws on overflow.
        if (t.IsPrimitive) return Convert.ChangeType(Convert.ToInt64(current) + 1, t);
        // An empty nullable gets the changed default of its inner type, so a null int? becomes 1;
        // a filled one becomes null.
        if (Nullable.GetUnderlyingType(t) is { } inner) return current is null ? OtherValue(inner, Activator.CreateInstance(inner)) : null;
        if (t.IsValueType) return OtherStruct(t, current!);
        if (current is not null) return null;
        if (t.IsArray) return Array.CreateInstance(t.GetElementType()!, 1);
        if (typeof(Delegate).IsAssignableFrom(t)) return AnyDelegate(t);
        // Interfaces count as abstract too. The instance is made without running a constructor, so
        // no arguments are needed and nothing else is set off.
        if (t.IsAbstract && t.Assembly.GetTypes().FirstOrDefault(c => !c.IsAbstract && t.IsAssignableFrom(c)) is { } concrete)
            return RuntimeHelpers.GetUninitializedObject(concrete);
        if (t.IsAbstract || t.IsInterface) return null; // reported as unchangeable
        return RuntimeHelpers.GetUninitializedObject(t);
    }

    /// <summary>The default value when the struct holds something else; otherwise a copy with its first field changed.</summary>
    private static object OtherStruct(Type t, object current)
    {
        var zero = Activator.CreateInstance(t)!;
        if (!Equals(current, zero)) return zero;
        var field = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).First();
        // The struct stays boxed in an object, so SetValue writes into the instance that is
        // returned. A zero struct whose first field is a float ends with 1 there and zeros
        // elsewhere.
        field.SetValue(zero, OtherValue(field.FieldType, field.GetValue(zero)));
        return zero;
    }

    /// <summary>A delegate of the type that does nothing (returns the default).</summary>
    private static Delegate AnyDelegate(Type t)
    {
        var invoke = t.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        Expression body = invoke.ReturnType == typeof(void) ? Expression.Empty() : Expression.Default(invoke.ReturnType);
        return Expression.Lambda(t, body, parameters).Compile();
    }
}
