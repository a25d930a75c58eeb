namespace TouchCare.Platform.Animation;

public enum AnimatorConditionMode { If, IfNot, Equals, NotEqual, Greater, Less }

/// <summary>
/// One test on a parameter: a bool or trigger is set (If) or clear (IfNot); an int or float is
/// compared with <see cref="threshold"/>.
/// </summary>
public sealed record AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f);
