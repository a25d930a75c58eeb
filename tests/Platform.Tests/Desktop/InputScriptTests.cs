/*
 * Checks the text format that scripts pointer, key, screenshot and mark events, and the player
 * that acts them out. InputScript.Parse turns lines into timed steps; ScriptPlayer is then moved
 * along with Advance, and Poll writes the pointer, button and keys into a RawInput, while shots
 * and marks go to callbacks. The last test loads a script from the repository and checks its
 * marks, coordinates and presses without playing it.
 */
using System.Numerics;
using TouchCare.Platform.Desktop.Diagnostics;
using TouchCare.Platform.Input;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>The window's --input-script format, and the level script kept in bench/ for playing face level 1 in the window.</summary>
public class InputScriptTests
{
    [Fact]
    public void Lines_follow_each_other_in_time_with_waits_glides_and_absolute_times()
    {
        var script = InputScript.Parse("""
            # a comment
            t=1.5 down 100 200
            move 300 200 0.5   # a glide
            wait 0.25
            up
            t=4 key Z down
            shot
            mark shower
            """);
        // A step's time is when it begins. The glide starts at 1.5 and lasts 0.5, the wait adds
        // 0.25, so up falls at 2.25; t=4 then sets the clock outright, and key, shot and mark take
        // no time.
        Assert.Equal([1.5, 1.5, 2.25, 4, 4, 4], script.Steps.Select(s => s.At));
        Assert.Equal([InputScript.Kind.Down, InputScript.Kind.Move, InputScript.Kind.Up, InputScript.Kind.Key, InputScript.Kind.Shot, InputScript.Kind.Mark],
            script.Steps.Select(s => s.Kind));
        Assert.Equal(new Vector2(300, 200), script.Steps[1].To);
        Assert.Equal((KeyCode.Z, true), (script.Steps[3].Key, script.Steps[3].KeyDown));
        Assert.Equal("shower", script.Steps[5].Label);
    }

    [Theory]
    [InlineData("jump 1 2", "line 1: unknown command")]
    [InlineData("down 1", "takes 2 values")]
    [InlineData("down 1 x", "'x' is not a number")]
    [InlineData("wait -1", "negative")]
    [InlineData("key Banana down", "unknown key")]
    [InlineData("key Z sideways", "'down' or 'up'")]
    [InlineData("t=3 up\nt=2 up", "line 2: t=2 is earlier")]
    public void Mistakes_name_the_line(string text, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => InputScript.Parse(text));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void The_player_glides_the_finger_holds_keys_and_hands_shots_and_marks_over()
    {
        // The glide runs from 1 to 2, so the shot, mark, key and up after it all fall due at 2.
        var player = new ScriptPlayer(InputScript.Parse("t=1 down 100 100\nmove 300 100 1\nshot\nmark end\nkey Z down\nup"));
        var shots = 0;
        var marks = new List<string>();
        player.Shot = () => shots++;
        player.Mark = marks.Add;
        var raw = new RawInput();

        player.Advance(0.5);
        player.Poll(raw);
        Assert.False(raw.Buttons[0]);
        // Advance takes the time since the script's start, not a frame's length: 1.5 is halfway
        // through the glide from 100 to 300, hence x = 200.
        player.Advance(1.5);
        player.Poll(raw);
        Assert.True(raw.Buttons[0]);
        Assert.Equal(200, raw.PointerPosition.X, 0.01);
        Assert.Equal(0, shots);

        player.Advance(2.0);
        player.Poll(raw);
        // The steps due at 2 all take effect in this one round: the finger lifts where the glide
        // ended, and Z stays held because no line releases it.
        Assert.Equal((new Vector2(300, 100), false, 1, true), (raw.PointerPosition, raw.Buttons[0], shots, raw.KeysHeld.Contains(KeyCode.Z)));
        Assert.Equal(["end"], marks);
        Assert.True(player.Finished);
    }

    [Fact]
    public void The_face_level_script_in_bench_parses_and_plays_every_activity()
    {
        // The tests run from a build output folder, so climb until the solution file appears;
        // GetDirectoryName gives null above the root, which ends the search with an error.
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "TouchCare.slnx"))) dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("no repository root above the tests");
        var script = InputScript.Load(Path.Combine(dir, "bench", "face-level1.input"));
        Assert.Equal(["lens", "nose-mask", "red-hair", "finish"], script.Steps.Where(s => s.Kind == InputScript.Kind.Mark).Select(s => s.Label));
        Assert.All(script.Steps.Where(s => s.Kind is InputScript.Kind.Down or InputScript.Kind.Move), s =>
            Assert.True(s.To.X is >= 0 and <= 720 && s.To.Y is >= 0 and <= 1280, $"{s.To} is off the screen"));
        Assert.Equal(script.Steps.Count(s => s.Kind == InputScript.Kind.Down), script.Steps.Count(s => s.Kind == InputScript.Kind.Up));
    }
}
