/*
 * Labels a finger's change since the last frame.
 */
namespace TouchCare.Platform.Input;

/// <summary>
/// Finger 0 ends as Canceled if the pointer is absent.
/// </summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
