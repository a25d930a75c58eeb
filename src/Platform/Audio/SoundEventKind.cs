/*
 * Labels recorded sound events: Stop when a source halts the voice, End when it plays out.
 */
namespace TouchCare.Platform.Audio;

public enum SoundEventKind { Play, Stop, End, Pause, Resume, Volume }
