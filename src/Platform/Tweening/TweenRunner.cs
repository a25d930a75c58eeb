using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

public sealed class TweenRunner
{
    private readonly World _world;
    internal TweenRunner(World world) => _world = world;

    internal void Update(float scaledDelta, float unscaledDelta) { }
}
