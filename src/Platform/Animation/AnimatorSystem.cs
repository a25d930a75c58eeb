using TouchCare.Platform.Core;

namespace TouchCare.Platform.Animation;

public sealed class AnimatorSystem
{
    private readonly World _world;
    internal AnimatorSystem(World world) => _world = world;

    internal void Update(float scaledDelta) { }
}
