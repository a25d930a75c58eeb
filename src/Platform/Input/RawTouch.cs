using System.Numerics;

namespace TouchCare.Platform.Input;

/// <summary>A finger that is down, as a source reports it: its id and position in virtual screen pixels.</summary>
public readonly record struct RawTouch(int FingerId, Vector2 Position);
