using System.Reflection;
using System.Runtime.CompilerServices;
using TouchCare.Game.Ads;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Ads;

[Collection("World")]
public class GameStaticsTests
{
    private static IEnumerable<FieldInfo> GameStaticFields() =>
        typeof(GameStatics).Assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral);

    private static bool IsImmutable(Type t) => t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal);

    [Fact]
    public void Every_mutable_static_of_the_game_is_restored_by_a_new_world()
    {
        new GameHost(options: GameWorld.Options());
        var fields = GameStaticFields().ToList();
        Assert.NotEmpty(fields);

        var readonlyMutable = fields.Where(f => f.IsInitOnly && !IsImmutable(f.FieldType)).Select(Name).ToList();
        Assert.True(readonlyMutable.Count == 0, "static readonly fields of mutable types cannot be reset: " + string.Join(", ", readonlyMutable));

        var settable = fields.Where(f => !f.IsInitOnly).ToList();
        var start = settable.ToDictionary(f => f, f => f.GetValue(null));
        foreach (var f in settable) f.SetValue(null, OtherValue(f.FieldType, start[f]));

        new GameHost(options: GameWorld.Options());

        var leaked = settable.Where(f => !Equals(f.GetValue(null), start[f])).Select(Name).ToList();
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

    private static object? OtherValue(Type t, object? current)
    {
        if (t == typeof(bool)) return !(bool)current!;
        if (t == typeof(string)) return current as string == "x" ? "y" : "x";
        if (t.IsEnum) return Enum.ToObject(t, Convert.ToInt64(current) + 1);
        if (t.IsPrimitive) return Convert.ChangeType(Convert.ToInt64(current) + 1, t);
        if (t.IsValueType) return current;
        if (t.IsAbstract || t.IsInterface || t.IsArray || typeof(Delegate).IsAssignableFrom(t))
            return current is null ? null : null;
        return current is null ? RuntimeHelpers.GetUninitializedObject(t) : null;
    }
}
