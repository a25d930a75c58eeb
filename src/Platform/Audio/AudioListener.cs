using TouchCare.Platform.Core;

namespace TouchCare.Platform.Audio;

/// <summary>The ears of the scene, usually on the main camera. While a scene has listeners and none is enabled, everything plays silently.</summary>
public sealed class AudioListener : Behaviour
{
    internal override void EngineAwake() => gameObject.world.Audio.AddListener(this);
}
