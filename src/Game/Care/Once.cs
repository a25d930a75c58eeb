namespace TouchCare.Game.Care;

/// <summary>
/// Records made once per game. The families describe their settings (glue members, machine settings)
/// as static properties; the faders and machines read them every physics step, so each is built on
/// first use and then handed out again rather than rebuilt with all its delegates at every read.
/// A new World starts afresh.
/// </summary>
public static class Once
{
    private static Dictionary<Delegate, object>? _made;

    public static T Of<T>(Func<T> make) where T : class
    {
        _made ??= new();
        if (!_made.TryGetValue(make, out var made)) _made[make] = made = make();
        return (T)made;
    }

    internal static void ResetStatics() => _made = null;
}
