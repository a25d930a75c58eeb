using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Tweening;

/// <summary>An empty world stepped in frames of a chosen length (0.01 s unless told), counting frames.</summary>
internal sealed class TweenRig
{
    public const long Centisecond = GameClock.TicksPerSecond / 100;

    public GameHost Host { get; } = TestWorld.Empty();
    public World World => Host.World;
    public int Frame { get; private set; }

    public void Frames(int count, long ticks = Centisecond)
    {
        for (var i = 0; i < count; i++) { World.Frame(ticks); Frame++; }
    }

    /// <summary>Steps until the condition holds after a frame; returns that frame's number (1-based).</summary>
    public int FrameWhen(Func<bool> condition, long ticks = Centisecond, int max = 2000)
    {
        for (var i = 0; i < max; i++)
        {
            Frames(1, ticks);
            if (condition()) return Frame;
        }
        throw new TimeoutException("condition never held");
    }

    public static GameObject Obj(string name = "o") => new(name);
}
