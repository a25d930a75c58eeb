using System.Runtime.CompilerServices;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Timing;

/// <summary>
/// Awaitable waits on the game clock for asynchronous game methods. The continuation runs on the
/// main thread in the frame's timing phase, and is dropped if its owner has been destroyed.
/// <code>await Wait.Seconds(this, 1.5f);</code>
/// </summary>
public static class Wait
{
    public static GameAwaitable Seconds(EngineObject owner, float seconds) => new(owner, GameClock.Ticks(seconds), false, null);
    public static GameAwaitable RealSeconds(EngineObject owner, float seconds) => new(owner, GameClock.Ticks(seconds), true, null);
    public static GameAwaitable NextFrame(EngineObject owner) => new(owner, 0, false, null);
    public static GameAwaitable Until(EngineObject owner, Func<bool> condition) => new(owner, 0, false, condition);
}

public readonly struct GameAwaitable(EngineObject owner, long ticks, bool real, Func<bool>? condition)
{
    public Awaiter GetAwaiter() => new(owner, ticks, real, condition);

    public readonly struct Awaiter(EngineObject owner, long ticks, bool real, Func<bool>? condition) : INotifyCompletion
    {
        public bool IsCompleted => false;
        public void OnCompleted(Action continuation) => World.Current.Scheduler.Await(owner, ticks, real, condition, continuation);
        public void GetResult() { }
    }
}
