namespace TouchCare.Platform.Animation;

/// <summary>A call by method name at a clip time, sent to every behaviour of the animated object.</summary>
public sealed record AnimationEvent(float time, string functionName, object? argument = null);
