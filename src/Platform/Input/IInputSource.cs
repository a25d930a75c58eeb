namespace TouchCare.Platform.Input;

/// <summary>A source of raw input: the window, or a scripted pointer in tests.</summary>
public interface IInputSource
{
    void Poll(RawInput into);
}
