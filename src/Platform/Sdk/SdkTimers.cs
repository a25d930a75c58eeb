using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// Timers of the simulated SDKs. They run on the World's real clock (an SDK does not follow the
/// game's time scale) and fire in the frame's timing phase; a zero delay runs at once.
/// </summary>
internal sealed class SdkTimers
{
    private sealed class Owner : EngineObject { }

    private readonly World _world;
    private readonly Owner _owner = new() { name = "SDK" };

    public SdkTimers(World world) => _world = world;

    public void After(float realSeconds, Action action)
    {
        if (realSeconds <= 0) { action(); return; }
        _world.Scheduler.Await(_owner, GameClock.Ticks(realSeconds), true, null, action);
    }

    /// <summary>Delivers an SDK event on the main thread, never inside the call that caused it.</summary>
    public void Post(Action action) => _world.Scheduler.Post(action);
}
