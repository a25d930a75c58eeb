using System.Numerics;
using TouchCare.Platform.Input;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// Plays an <see cref="InputScript"/> as the window's finger and keys: <see cref="Advance"/> moves the script
/// to a time after the first frame, <see cref="Poll"/> reports its state. Screenshot and mark commands
/// reached by Advance are handed to the callbacks. Once the script has finished the real mouse and
/// keys take over again.
/// </summary>
public sealed class ScriptPlayer : IInputSource
{
    private readonly InputScript _script;
    private readonly IInputSource? _after;
    private int _next;
    private Vector2 _position = new(360, 640), _glideFrom;
    private InputScript.Step? _glide;
    private double _now;
    private bool _down;
    private readonly HashSet<KeyCode> _keys = new();

    public ScriptPlayer(InputScript script, IInputSource? after = null) { _script = script; _after = after; }

    public Action? Shot { get; set; }
    public Action<string>? Mark { get; set; }
    public bool Finished => _next >= _script.Steps.Count && _now >= _script.End;

    public Vector2 Position => _glide is { } g && _now < g.At + g.Glide
        ? Vector2.Lerp(_glideFrom, g.To, (float)((_now - g.At) / g.Glide))
        : _glide?.To ?? _position;

    public bool Down => _down;

    public void Advance(double seconds)
    {
        _now = seconds;
        while (_next < _script.Steps.Count && _script.Steps[_next].At <= seconds)
        {
            var step = _script.Steps[_next++];
            _position = Position; // a glide still running ends where it has got to
            _glide = null;
            switch (step.Kind)
            {
                case InputScript.Kind.Down: _position = step.To; _down = true; break;
                case InputScript.Kind.Up: _down = false; break;
                case InputScript.Kind.Move when step.Glide > 0: _glideFrom = _position; _glide = step; break;
                case InputScript.Kind.Move: _position = step.To; break;
                case InputScript.Kind.Key when step.KeyDown: _keys.Add(step.Key); break;
                case InputScript.Kind.Key: _keys.Remove(step.Key); break;
                case InputScript.Kind.Shot: Shot?.Invoke(); break;
                case InputScript.Kind.Mark: Mark?.Invoke(step.Label); break;
            }
        }
    }

    public void Poll(RawInput into)
    {
        if (Finished && _after is not null) { _after.Poll(into); return; }
        into.PointerPosition = Position;
        into.PointerPresent = true;
        into.Buttons[0] = _down;
        into.Buttons[1] = into.Buttons[2] = false;
        into.KeysHeld.Clear();
        into.KeysHeld.UnionWith(_keys);
    }
}
