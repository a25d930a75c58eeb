using System.Numerics;

namespace TouchCare.Platform.Input;

/// <summary>What a backend reports each frame: pointer in virtual screen pixels (bottom-left origin), buttons, keys.</summary>
public sealed class RawInput
{
    public Vector2 PointerPosition;
    public bool PointerPresent = true;
    /// <summary>Left, right, middle.</summary>
    public readonly bool[] Buttons = new bool[3];
    public readonly HashSet<KeyCode> KeysHeld = new();
    /// <summary>Fingers down besides the mouse (a scripted second finger), with finger ids from 1.</summary>
    public readonly List<RawTouch> Touches = new();
}
