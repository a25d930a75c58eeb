/*
 * Lists four wave shapes; Sine is zero, hence the default.
 */
namespace TouchCare.Platform.Audio;

public enum Waveform { Sine, Square, Triangle, Saw }
