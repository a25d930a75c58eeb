namespace TouchCare.Platform.Tweening;

/// <summary>What a scene-data tween drives. Vectors use from/to, numbers fromValue/toValue, colours fromColor/toColor.</summary>
public enum TweenSetupKind { Move, LocalMove, Scale, Rotate, LocalRotate, Fade, Color, Fill, CameraSize }

/// <summary>Where a scene-data tween starts when it is (re)started.</summary>
public enum TweenSetupStart
{
    /// <summary>From the authored "from" value: restart puts the object back there first.</summary>
    AuthoredFrom,
    /// <summary>From wherever the object is at that moment.</summary>
    Current,
}
