using Raylib_cs;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>The mouse (as the finger) and keyboard of the window, mapped onto the letterboxed virtual screen.</summary>
internal sealed class WindowInput : IInputSource
{
    private static readonly (KeyCode Code, KeyboardKey Key)[] Keys =
    [
        (KeyCode.Space, KeyboardKey.Space), (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Enter, KeyboardKey.Enter),
        (KeyCode.P, KeyboardKey.P), (KeyCode.M, KeyboardKey.M), (KeyCode.Z, KeyboardKey.Z), (KeyCode.X, KeyboardKey.X),
        (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.LeftControl, KeyboardKey.LeftControl),
        (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
        (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
    ];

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
