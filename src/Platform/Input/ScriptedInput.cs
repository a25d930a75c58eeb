using System.Numerics;

namespace TouchCare.Platform.Input;

/// <summary>An input source whose state code sets by hand (tests, replays); each poll copies it into the snapshot.</summary>
public sealed class ScriptedInput : IInputSource
{
    public Vector2 Position;
    public bool PointerPresent = true;
    /// <summary>Left, right, middle.</summary>
    public readonly bool[] Buttons = new bool[3];
    public readonly HashSet<KeyCode> Keys = new();
    /// <summary>Extra fingers (ids from 1) besides the mouse's touch 0.</summary>
    public readonly List<RawTouch> Touches = new();

    public void Poll(RawInput into)
    {
        into.PointerPosition = Position;
        into.PointerPresent = PointerPresent;
        Array.Copy(Buttons, into.Buttons, 3);
        into.KeysHeld.Clear();
        into.KeysHeld.UnionWith(Keys);
        into.Touches.Clear();
        into.Touches.AddRange(Touches);
    }
}
