using System.Numerics;
using TouchCare.Platform.Input;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Testing;

/// <summary>UI helpers: press the screen as a player would, find and click buttons, read what the UI shows.</summary>
public sealed partial class GameHost
{
    /// <summary>A one-finger pointer the UI helpers drive; it becomes the World's input source when used.</summary>
    private sealed class UiPointer : IInputSource
    {
        public Vector2 Position;
        public bool Down;

        public void Poll(RawInput into)
        {
            into.PointerPosition = Position;
            into.PointerPresent = true;
            into.Buttons[0] = Down;
        }
    }

    private UiPointer? _uiPointer;

    private UiPointer Pointer()
    {
        _uiPointer ??= new UiPointer();
        if (World.Input.Source != _uiPointer) World.Input.Source = _uiPointer;
        return _uiPointer;
    }

    /// <summary>Moves the pointer there (one frame), presses (one frame) and releases (one frame).</summary>
    public void ClickScreen(Vector2 screenPoint)
    {
        ScreenMove(screenPoint);
        ScreenDown(screenPoint);
        ScreenUp();
    }

    /// <summary>Puts the finger down at a point: one frame.</summary>
    public void ScreenDown(Vector2 screenPoint)
    {
        var p = Pointer();
        p.Position = screenPoint;
        p.Down = true;
        Frame();
    }

    /// <summary>Moves the pointer (held or not): one frame.</summary>
    public void ScreenMove(Vector2 screenPoint)
    {
        Pointer().Position = screenPoint;
        Frame();
    }

    /// <summary>Lifts the finger where it is: one frame.</summary>
    public void ScreenUp()
    {
        Pointer().Down = false;
        Frame();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps over <paramref name="frames"/> frames to <paramref name="to"/>, releases.</summary>
    public void DragScreen(Vector2 from, Vector2 to, int frames = 10)
    {
        ScreenMove(from);
        ScreenDown(from);
        for (var i = 1; i <= frames; i++) ScreenMove(Vector2.Lerp(from, to, i / (float)frames));
        ScreenUp();
    }

    /// <summary>The centre of an object's rect in virtual screen pixels.</summary>
    public Vector2 ScreenCenterOf(Core.GameObject go)
    {
        var r = RectTransform.Of(go).GetScreenRect();
        return new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
    }

    /// <summary>The enabled button on an active object with this name, or whose label (a Text beneath it) reads this.</summary>
    public Button FindButton(string nameOrLabel)
    {
        var buttons = Core.GameObject.FindObjectsByType<Button>().Where(b => b.isActiveAndEnabled).ToArray();
        return buttons.FirstOrDefault(b => b.name == nameOrLabel)
               ?? buttons.FirstOrDefault(b => b.GetComponentsInChildren<Text>().Any(t => t.isActiveAndEnabled && t.text == nameOrLabel))
               ?? throw new InvalidOperationException(
                   $"No active button named or labelled '{nameOrLabel}'; active buttons: {string.Join(", ", buttons.Select(b => b.name))}");
    }

    /// <summary>Clicks a button through the pointer at its centre: whatever lies on top there gets the click, as for a player.</summary>
    public void ClickButton(string nameOrLabel) => ClickScreen(ScreenCenterOf(FindButton(nameOrLabel).gameObject));

    /// <summary>Texts the player can see now: UI labels (bottom to top) then texts in the world.</summary>
    public IReadOnlyList<string> VisibleTexts()
    {
        var list = new List<string>();
        foreach (var e in World.Ui.Layout())
        {
            if (e.Graphic is not Text t || string.IsNullOrEmpty(t.text)) continue;
            if (e.Alpha * t.color.a <= 0f || e.Clip is { Width: <= 0 } or { Height: <= 0 }) continue;
            if (e.Clip is { } clip && !Overlaps(clip, RectTransform.ScreenBounds(t.rectTransform.rect, e.ToScreen))) continue;
            list.Add(t.text);
        }
        foreach (var w in Core.GameObject.FindObjectsByType<WorldText>())
            if (w.isActiveAndEnabled && !string.IsNullOrEmpty(w.text) && w.color.a > 0f) list.Add(w.text);
        return list;

        static bool Overlaps(Rendering.ScreenRect a, Rendering.ScreenRect b) =>
            a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
    }
}
