using System.Globalization;
using System.Numerics;
using System.Text;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Play;

/// <summary>
/// Writes down the finger of every frame the host runs as lines of the window's input script (press, each
/// move while pressed, lift), timed by frame: a line recorded in frame n (counting from 1) carries a time
/// half a frame before n's, so the window, playing one 1/60 s step a frame (--fixed-step), gives it to that
/// very frame. It counts and records the frames an advert window holds the game frozen too (the window's
/// script clock runs on through them, and the advert is closed by a press like any other), and it runs
/// through scene loads, so a recording runs from the splash screen to the end.
/// </summary>
public sealed class PointerRecorder
{
    private readonly GameHost _host;
    private readonly StringBuilder _lines = new();
    private int _frames;
    private bool _down;
    private Vector2 _at;

    private PointerRecorder(GameHost host) => _host = host;

    /// <summary>Records from the host's next frame on: attach it before the first frame.</summary>
    public static PointerRecorder Attach(GameHost host)
    {
        var recorder = new PointerRecorder(host);
        host.Framed += recorder.Framed;
        return recorder;
    }

    /// <summary>The script so far.</summary>
    public string Script => _lines.ToString();

    /// <summary>Adds a line to happen in the frame after the last one recorded (a "shot").</summary>
    public void Add(string command) => Add(_frames + 1, command);

    private void Framed()
    {
        _frames++;
        var input = _host.World.Input;
        if (input.TouchCount > 1)
            throw new InvalidOperationException($"frame {_frames}: a second finger is down, which the window's input script cannot play");
        var down = input.GetButton(0);
        var at = input.PointerPosition;
        if (down && !_down) Add(_frames, $"down {Number(at.X)} {Number(at.Y)}");
        else if (down && at != _at) Add(_frames, $"move {Number(at.X)} {Number(at.Y)}");
        else if (!down && _down) Add(_frames, "up");
        (_down, _at) = (down, at);
    }

    private void Add(int frame, string command) => _lines.Append(Time(frame)).Append(' ').AppendLine(command);

    private static string Time(int frame) => "t=" + Math.Max(0, (frame - 1.5) / 60).ToString("0.0000", CultureInfo.InvariantCulture);

    private static string Number(float v) => v.ToString("0.####", CultureInfo.InvariantCulture);
}
