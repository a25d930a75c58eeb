using System.Globalization;
using System.Numerics;
using System.Text;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Play;

/// <summary>
/// Writes down the finger of every frame as lines of the window's input script (press, each move while
/// pressed, lift), timed by frame: a line recorded in frame n (counting from 1) carries a time half a frame
/// before n's, so the window, playing one 1/60 s step a frame (--fixed-step), gives it to that very frame.
/// Kept through scene loads, so a recording runs from the splash screen to the end.
/// </summary>
public sealed class PointerRecorder : Behaviour
{
    private readonly StringBuilder _lines = new();
    private int _frames;
    private bool _down;
    private Vector2 _at;

    public static PointerRecorder Attach()
    {
        var go = new GameObject("Pointer Recorder");
        EngineObject.DontDestroyOnLoad(go);
        return go.AddComponent<PointerRecorder>();
    }

    /// <summary>The script so far.</summary>
    public string Script => _lines.ToString();

    /// <summary>Adds a line to happen in the frame after the last one recorded (a "shot").</summary>
    public void Add(string command) => _lines.Append(Time(_frames + 1)).Append(' ').AppendLine(command);

    protected override void Update()
    {
        _frames++;
        var input = World.Current.Input;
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
