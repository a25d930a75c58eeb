using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Input;

/// <summary>
/// The input snapshot of one World, taken at the start of every frame (frame step 1): pointer position and
/// buttons, keys, the "Mouse X"/"Mouse Y" axes and the touches.
///
/// Touches: while the left button is held the mouse is touch 0 (Began the frame it goes down, Moved or
/// Stationary while held, Ended the frame it goes up, Canceled when the pointer leaves the window while
/// held). Fingers a source reports besides the mouse follow, by finger id, with phases found the same way.
/// On the desktop, holding <see cref="PinchKey"/> (Z) while the left button is held adds finger 1 at the
/// pointer mirrored through the centre of the screen: dragging towards the centre closes the two fingers,
/// as a pinch does. With <see cref="MultiTouchEnabled"/> off only the first touch is reported.
///
/// While a blocking overlay (a full-screen advert) is up, the readers are the overlay's and see the raw
/// state. When it closes, the world's first frame compares with what the world saw last, before the
/// overlay: a button or finger lifted meanwhile goes up (pressed handlers get their release, polling
/// sees the up edge), and a press begun on the overlay is not the world's until it is released.
/// </summary>
public sealed class InputSystem
{
    /// <summary>Axis units per pixel of pointer movement.</summary>
    public const float MouseAxisScale = 0.1f;
    private static readonly Vector2 ScreenCentre = new(Rendering.Camera.ScreenWidth / 2f, Rendering.Camera.ScreenHeight / 2f);

    private readonly World _world;
    private readonly RawInput _raw = new();
    private readonly bool[] _prevButtons = new bool[3];
    /// <summary>Pressed on an overlay and still held: the world does not see it.</summary>
    private readonly bool[] _overlayPress = new bool[3];
    private readonly bool[] _worldButtons = new bool[3];
    private readonly HashSet<KeyCode> _worldKeys = new();
    private readonly List<RawTouch> _worldFingers = new();
    private bool _blocked;
    private readonly HashSet<KeyCode> _prevKeys = new();
    private readonly List<RawTouch> _fingers = new();
    private readonly List<RawTouch> _prevFingers = new();
    private readonly List<Touch> _touches = new();
    private readonly HashSet<string> _unknownAxes = new();
    private Vector2 _prevPosition;
    private bool _first = true;

    internal InputSystem(World world) => _world = world;

    public IInputSource? Source { get; set; }

    /// <summary>Pointer position in virtual screen pixels, origin bottom-left.</summary>
    public Vector2 PointerPosition => _raw.PointerPosition;
    /// <summary>Pointer movement since the last frame, in virtual pixels.</summary>
    public Vector2 PointerDelta { get; private set; }
    public bool PointerPresent => _raw.PointerPresent;

    public bool MultiTouchEnabled { get; set; } = true;
    /// <summary>The key that, held with the left button, makes the mirrored second finger.</summary>
    public KeyCode PinchKey { get; set; } = KeyCode.Z;

    public bool GetButton(int button) => Held(button);
    public bool GetButtonDown(int button) => Held(button) && !_prevButtons[button];
    public bool GetButtonUp(int button) => !Held(button) && _prevButtons[button];

    private bool Held(int button) => _raw.Buttons[button] && (_blocked || !_overlayPress[button]);
    public bool GetKey(KeyCode k) => _raw.KeysHeld.Contains(k);
    public bool GetKeyDown(KeyCode k) => _raw.KeysHeld.Contains(k) && !_prevKeys.Contains(k);
    public bool GetKeyUp(KeyCode k) => !_raw.KeysHeld.Contains(k) && _prevKeys.Contains(k);

    public int TouchCount => MultiTouchEnabled ? _touches.Count : Math.Min(1, _touches.Count);

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= TouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), $"Touch {index} asked for with {TouchCount} touches on the screen");
        return _touches[index];
    }

    /// <summary>"Mouse X" and "Mouse Y": pointer movement of this frame in pixels × 0.1, up and right positive.</summary>
    public float GetAxis(string axisName)
    {
        switch (axisName)
        {
            case "Mouse X": return PointerDelta.X * MouseAxisScale;
            case "Mouse Y": return PointerDelta.Y * MouseAxisScale;
        }
        if (_unknownAxes.Add(axisName)) _world.Log.Write(LogLevel.Error, $"Input axis '{axisName}' is not set up");
        return 0f;
    }

    /// <summary>Frame step 1; <paramref name="blocked"/> while an overlay has the input.</summary>
    internal void BeginFrame(bool blocked = false)
    {
        for (var b = 0; b < 3; b++) _prevButtons[b] = Held(b);
        _prevKeys.Clear();
        _prevKeys.UnionWith(_raw.KeysHeld);
        _prevPosition = _raw.PointerPosition;
        if (blocked && !_blocked)
        {
            // What the world saw last, to compare with when the overlay has gone.
            Array.Copy(_prevButtons, _worldButtons, 3);
            _worldKeys.Clear();
            _worldKeys.UnionWith(_prevKeys);
            _worldFingers.Clear();
            _worldFingers.AddRange(_fingers);
        }
        var resuming = _blocked && !blocked;
        _blocked = blocked;
        Source?.Poll(_raw);
        for (var b = 0; b < 3; b++)
        {
            if (!_raw.Buttons[b]) _overlayPress[b] = false;
            else if (blocked && !_prevButtons[b]) _overlayPress[b] = true;
        }
        if (resuming)
        {
            Array.Copy(_worldButtons, _prevButtons, 3);
            _prevKeys.Clear();
            _prevKeys.UnionWith(_worldKeys);
            _fingers.Clear();
            _fingers.AddRange(_worldFingers);
        }
        PointerDelta = _first ? Vector2.Zero : _raw.PointerPosition - _prevPosition;
        _first = false;
        BuildTouches();
    }

    private void BuildTouches()
    {
        _prevFingers.Clear();
        _prevFingers.AddRange(_fingers);
        _fingers.Clear();
        var mouseDown = Held(0) && _raw.PointerPresent;
        if (mouseDown)
        {
            _fingers.Add(new RawTouch(0, _raw.PointerPosition));
            if (_raw.KeysHeld.Contains(PinchKey))
                _fingers.Add(new RawTouch(1, 2f * ScreenCentre - _raw.PointerPosition));
        }
        foreach (var t in _raw.Touches)
            if (t.FingerId > 0 && IndexOf(_fingers, t.FingerId) < 0) _fingers.Add(t);
        _fingers.Sort(static (a, b) => a.FingerId.CompareTo(b.FingerId));

        _touches.Clear();
        var p = 0;
        foreach (var f in _fingers)
        {
            // Fingers that lifted since the last frame, in id order among those still down.
            for (; p < _prevFingers.Count && _prevFingers[p].FingerId < f.FingerId; p++) AddLifted(_prevFingers[p]);
            var before = p < _prevFingers.Count && _prevFingers[p].FingerId == f.FingerId ? _prevFingers[p++] : (RawTouch?)null;
            if (before is { } b)
            {
                var delta = f.Position - b.Position;
                _touches.Add(new Touch { fingerId = f.FingerId, position = f.Position, deltaPosition = delta, phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved });
            }
            else _touches.Add(new Touch { fingerId = f.FingerId, position = f.Position, phase = TouchPhase.Began });
        }
        for (; p < _prevFingers.Count; p++) AddLifted(_prevFingers[p]);
    }

    private void AddLifted(RawTouch before)
    {
        // The mouse's finger ends where the pointer is now; other fingers where they were last seen.
        var now = before.FingerId == 0 ? _raw.PointerPosition : before.Position;
        var phase = before.FingerId == 0 && !_raw.PointerPresent ? TouchPhase.Canceled : TouchPhase.Ended;
        _touches.Add(new Touch { fingerId = before.FingerId, position = now, deltaPosition = now - before.Position, phase = phase });
    }

    private static int IndexOf(List<RawTouch> list, int id)
    {
        for (var i = 0; i < list.Count; i++) if (list[i].FingerId == id) return i;
        return -1;
    }
}
