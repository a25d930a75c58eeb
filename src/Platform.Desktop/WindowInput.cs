using Raylib_cs;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>The mouse (as the finger) and keyboard of the window, mapped onto the letterboxed virtual screen.</summary>
internal sealed class WindowInput : IInputSource
{
    // Every game key has a window key: letters by name, digits as Alpha0..Alpha9, the rest by hand.
    private static readonly (KeyCode Code, KeyboardKey Key)[] Keys = Enum.GetValues<KeyCode>()
        .Select(code => (code, Map(code)))
        .Where(p => p.Item2 != KeyboardKey.Null)
        .ToArray();

    private static KeyboardKey Map(KeyCode code) => code switch
    {
        KeyCode.None => KeyboardKey.Null,
        KeyCode.UpArrow => KeyboardKey.Up,
        KeyCode.DownArrow => KeyboardKey.Down,
        KeyCode.LeftArrow => KeyboardKey.Left,
        KeyCode.RightArrow => KeyboardKey.Right,
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (code - KeyCode.Alpha0),
        _ => Enum.TryParse<KeyboardKey>(code.ToString(), out var k) ? k : KeyboardKey.Null,
    };

    public void Poll(RawInput into)
    {
        var box = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
        var mouse = GetMousePosition();
        into.PointerPosition = box.WindowToVirtual(mouse);
        into.PointerPresent = IsCursorOnScreen() && box.Contains(mouse);
        into.Buttons[0] = IsMouseButtonDown(MouseButton.Left);
        into.Buttons[1] = IsMouseButtonDown(MouseButton.Right);
        into.Buttons[2] = IsMouseButtonDown(MouseButton.Middle);
        into.KeysHeld.Clear();
        foreach (var (code, key) in Keys)
            if (IsKeyDown(key)) into.KeysHeld.Add(code);
    }
}
