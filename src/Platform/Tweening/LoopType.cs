namespace TouchCare.Platform.Tweening;

/// <summary>How a looping tween goes round: from the start again, back and forth, or onwards by one change per loop.</summary>
public enum LoopType { Restart, Yoyo, Incremental }
