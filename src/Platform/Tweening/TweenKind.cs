namespace TouchCare.Platform.Tweening;

/// <summary>What a tween drives; "replace same kind" and kill-by-kind go by it.</summary>
public enum TweenKind { Value, Move, Rotate, Scale, Color, Fill, CameraSize, Shake, Sequence }
