using TouchCare.Platform.Core;

namespace TouchCare.Platform.Audio;

/// <summary>Plays PCM clips: the desktop backend through the sound device, the headless one records.</summary>
public interface IAudioBackend { }

public sealed class AudioSystem
{
    private readonly World _world;
    internal AudioSystem(World world, IAudioBackend? backend) { _world = world; Backend = backend; }
    public IAudioBackend? Backend { get; }
}
