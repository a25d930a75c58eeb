using System.Globalization;
using System.Numerics;
using TouchCare.Platform.Input;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// A timed pointer script for --input-script, one command a line, in virtual screen pixels (origin bottom-left):
///   down X Y              press the finger at X Y
///   move X Y [SECONDS]    move to X Y, gliding there over SECONDS (the next line starts after the glide)
///   up                    lift the finger
///   key NAME down|up      press or release a key (names of <see cref="KeyCode"/>)
///   wait SECONDS          the next line happens SECONDS later
///   shot                  save a numbered screenshot (needs --screenshot for the file name)
///   mark LABEL            start a section of the frame timings printed by --stats
/// Any line may start with "t=SECONDS" to happen at that time after the first frame instead of after
/// the line before it. '#' starts a comment.
/// </summary>
public sealed class InputScript
{
    public enum Kind { Down, Move, Up, Key, Shot, Mark }

    /// <summary>One command: when it starts, how long a glide lasts, where to, which key, the mark's label.</summary>
    public sealed record Step(double At, Kind Kind, Vector2 To = default, double Glide = 0, KeyCode Key = KeyCode.None, bool KeyDown = false, string Label = "");

    public IReadOnlyList<Step> Steps { get; }
    /// <summary>When the last command has finished, in seconds after the first frame.</summary>
    public double End { get; }

    private InputScript(List<Step> steps, double end) { Steps = steps; End = end; }

    /// <summary>Reads a script file; a path that is no readable file throws ArgumentException saying what it is instead.</summary>
    public static InputScript Load(string path)
    {
        if (Directory.Exists(path)) throw new ArgumentException($"--input-script expects a script file, and '{path}' is a folder");
        if (!File.Exists(path)) throw new ArgumentException($"--input-script: there is no file '{path}'");
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"--input-script: '{path}' cannot be read ({ex.Message})");
        }
        return Parse(text, Path.GetFileName(path));
    }

    public static InputScript Parse(string text, string name = "script")
    {
        var steps = new List<Step>();
        var time = 0.0;
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var words = lines[n].Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            ArgumentException Error(string what) => new($"{name} line {n + 1}: {what} in '{lines[n].Trim()}'");
            double Number(string s) =>
                double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : throw Error($"'{s}' is not a number");
            void Count(int expected, params int[] orAlso)
            {
                if (words.Length != expected && !orAlso.Contains(words.Length)) throw Error($"'{words[0]}' takes {expected - 1} values");
            }

            if (words[0].StartsWith("t=", StringComparison.Ordinal))
            {
                var at = Number(words[0][2..]);
                if (at < time) throw Error($"t={at} is earlier than the line before ({time:0.###} s)");
                time = at;
                words = words[1..];
                if (words.Length == 0) continue;
            }
            switch (words[0])
            {
                case "down":
                    Count(3);
                    steps.Add(new Step(time, Kind.Down, new((float)Number(words[1]), (float)Number(words[2]))));
                    break;
                case "move":
                    Count(3, 4);
                    var glide = words.Length == 4 ? Number(words[3]) : 0;
                    if (glide < 0) throw Error("a glide cannot take negative time");
                    steps.Add(new Step(time, Kind.Move, new((float)Number(words[1]), (float)Number(words[2])), glide));
                    time += glide;
                    break;
                case "up":
                    Count(1);
                    steps.Add(new Step(time, Kind.Up));
                    break;
                case "key":
                    Count(3);
                    if (!Enum.TryParse<KeyCode>(words[1], ignoreCase: true, out var key) || key == KeyCode.None) throw Error($"unknown key '{words[1]}'");
                    if (words[2] is not ("down" or "up")) throw Error("a key goes 'down' or 'up'");
                    steps.Add(new Step(time, Kind.Key, Key: key, KeyDown: words[2] == "down"));
                    break;
                case "wait":
                    Count(2);
                    var wait = Number(words[1]);
                    if (wait < 0) throw Error("cannot wait a negative time");
                    time += wait;
                    break;
                case "shot":
                    Count(1);
                    steps.Add(new Step(time, Kind.Shot));
                    break;
                case "mark":
                    Count(2);
                    steps.Add(new Step(time, Kind.Mark, Label: words[1]));
                    break;
                default:
                    throw Error($"unknown command '{words[0]}'");
            }
        }
        return new InputScript(steps, time);
    }
}
