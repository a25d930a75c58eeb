using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Input;

/// <summary>What a backend reports each frame: pointer in virtual screen pixels (bottom-left origin), buttons, keys.</summary>
public sealed class RawInput
{
    public Vector2 PointerPosition;
    public bool PointerPresent = true;
    /// <summary>Left, right, middle.</summary>
    public readonly bool[] Buttons = new bool[3];
    public readonly HashSet<KeyCode> KeysHeld = new();
}

/// <summary>A source of raw input: the window, or a scripted pointer in tests.</summary>
public interface IInputSource
{
    void Poll(RawInput into);
}

public enum KeyCode { None, Space, Escape, Enter, P, M, Z, X, LeftShift, LeftControl, UpArrow, DownArrow, LeftArrow, RightArrow }

/// <summary>The input snapshot of one World, taken at the start of every frame.</summary>
public sealed class InputSystem
{
    private readonly World _world;
    private readonly RawInput _raw = new();
    private readonly bool[] _prevButtons = new bool[3];
    private readonly HashSet<KeyCode> _prevKeys = new();
    private Vector2 _prevPosition;
    private bool _first = true;

    internal InputSystem(World world) => _world = world;

    public IInputSource? Source { get; set; }

    /// <summary>Pointer position in virtual screen pixels, origin bottom-left.</summary>
    public Vector2 PointerPosition => _raw.PointerPosition;
    /// <summary>Pointer movement since the last frame, in virtual pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool GetButton(int button) => _raw.Buttons[button];
    public bool GetButtonDown(int button) => _raw.Buttons[button] && !_prevButtons[button];
    public bool GetButtonUp(int button) => !_raw.Buttons[button] && _prevButtons[button];
    public bool GetKey(KeyCode k) => _raw.KeysHeld.Contains(k);
    public bool GetKeyDown(KeyCode k) => _raw.KeysHeld.Contains(k) && !_prevKeys.Contains(k);
    public bool GetKeyUp(KeyCode k) => !_raw.KeysHeld.Contains(k) && _prevKeys.Contains(k);

    internal void BeginFrame()
    {
        Array.Copy(_raw.Buttons, _prevButtons, 3);
        _prevKeys.Clear();
        _prevKeys.UnionWith(_raw.KeysHeld);
        _prevPosition = _raw.PointerPosition;
        Source?.Poll(_raw);
        PointerDelta = _first ? Vector2.Zero : _raw.PointerPosition - _prevPosition;
        _first = false;
    }
}
