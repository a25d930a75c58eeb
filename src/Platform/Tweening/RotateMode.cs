namespace TouchCare.Platform.Tweening;

/// <summary>How a rotation tween reads its target angle (degrees about z).</summary>
public enum RotateMode
{
    /// <summary>The shortest way round to the target angle (never more than half a turn).</summary>
    Shortest,
    /// <summary>Literally from the current angle to the given value: 720 from 0 spins twice.</summary>
    Full,
    /// <summary>From the current angle read as 0..360 to the given value, as written.</summary>
    Plain,
}
