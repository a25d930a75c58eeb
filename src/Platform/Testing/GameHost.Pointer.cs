using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Testing;

/// <summary>
/// The scripted pointer, touches and keys of the headless host. Every helper sets the input, then runs whole
/// frames; the event is read in the first frame it runs (its input snapshot, then UI, then pointer events):
///  - Press / PressScreen: one frame, the press frame (button down, touch 0 Began, OnMouseDown);
///  - MoveTo: <c>frames</c> frames, the pointer moving in equal steps and reaching the target in the last;
///  - Release: one frame, the release frame (button up, touch 0 Ended, OnMouseUp);
///  - Tap: Press then Release (two frames);
///  - DragAlong: Press at the first point, MoveTo each next point over <c>framesPerSegment</c> frames, Release;
///  - DragTool: DragAlong, after checking that the tool can be seen and pressed where the path starts;
///  - Pinch: both fingers down (one frame, both Began), closing over <c>frames</c> frames, both up (one frame);
///  - HoldKey: the key held for <c>frames</c> frames (down in the first), then one frame released (up).
/// World points go through the main camera, or the default view (centre (0, 0), size 6.4) when there is none.
/// </summary>
public sealed partial class GameHost
{
    private ScriptedInput? _input;

    /// <summary>
    /// The scripted source behind the helpers; set its fields directly for anything else. It becomes the
    /// World's input source whenever it is used, taking over the pointer where another source (the UI
    /// helpers' finger) left it.
    /// </summary>
    public ScriptedInput Input
    {
        get
        {
            _input ??= new ScriptedInput();
            var system = World.Input;
            if (system.Source != _input)
            {
                if (system.Source is not null)
                {
                    _input.Position = system.PointerPosition;
                    for (var b = 0; b < 3; b++) _input.Buttons[b] = system.GetButton(b);
                }
                system.Source = _input;
            }
            return _input;
        }
    }

    public Vector2 ToScreen(Vector2 world) => ScreenMapping.WorldToScreen(world);
    public Vector2 ToWorld(Vector2 screen) => ScreenMapping.ScreenToWorld(screen);

    public void Press(Vector2 world) => PressScreen(ToScreen(world));

    public void PressScreen(Vector2 screen)
    {
        Input.Position = screen;
        Input.Buttons[0] = true;
        Frame();
    }

    public void MoveTo(Vector2 world, int frames = 1) => MoveToScreen(ToScreen(world), frames);

    public void MoveToScreen(Vector2 screen, int frames = 1)
    {
        var from = Input.Position;
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            Input.Position = Vector2.Lerp(from, screen, i / (float)frames);
            Frame();
        }
    }

    public void Release()
    {
        Input.Buttons[0] = false;
        Frame();
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    public void DragAlong(IEnumerable<Vector2> worldPath, int framesPerSegment = 5)
    {
        var first = true;
        foreach (var p in worldPath)
        {
            if (first) { Press(p); first = false; }
            else MoveTo(p, framesPerSegment);
        }
        if (!first) Release();
    }

    /// <summary>
    /// Drags a tool as a player would: first fails (naming the tool and why) unless a player could see and
    /// press it where the path starts, so a tool that never slid in, or hides under something, is noticed.
    /// </summary>
    public void DragTool(GameObject tool, IReadOnlyList<Vector2> worldPath, int framesPerSegment = 5)
    {
        if (worldPath.Count == 0) throw new ArgumentException("an empty path", nameof(worldPath));
        AssertPressable(tool, worldPath[0]);
        DragAlong(worldPath, framesPerSegment);
    }

    /// <summary>
    /// The tool is shown, drawn (a sprite of it or beneath it with some colour), the point lies on the
    /// screen, and one of the tool's colliders is under it.
    /// </summary>
    public void AssertPressable(GameObject tool, Vector2 world)
    {
        var screen = ToScreen(world);
        var why =
            !tool.activeInHierarchy ? "is not shown"
            : !tool.GetComponentsInChildren<SpriteRenderer>().Any(r => r.isActiveAndEnabled && r.sprite is not null && r.color.a > 0) ? "is not drawn"
            : screen.X is < 0 or > Camera.ScreenWidth || screen.Y is < 0 or > Camera.ScreenHeight ? $"would be pressed at {world}, off the screen"
            : !Physics2D.OverlapPointAll(world).Any(c => c.transform.IsChildOf(tool.transform)) ? $"is not under the pointer at {world} (it is at {tool.transform.position})"
            : null;
        if (why is not null) throw new InvalidOperationException($"The tool '{tool.name}' {why}");
    }

    /// <summary>
    /// Two fingers either side of <paramref name="worldCentre"/> on a horizontal line, <paramref name="startGap"/>
    /// world units apart, closing to <paramref name="endGap"/>: touch 0 is the mouse, touch 1 a scripted finger.
    /// </summary>
    public void Pinch(Vector2 worldCentre, float startGap = 2f, float endGap = 0.5f, int frames = 6)
    {
        void Place(float gap)
        {
            var half = new Vector2(gap / 2f, 0);
            Input.Position = ToScreen(worldCentre - half);
            Input.Touches.Clear();
            Input.Touches.Add(new RawTouch(1, ToScreen(worldCentre + half)));
        }

        Place(startGap);
        Input.Buttons[0] = true;
        Frame();
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            Place(startGap + (endGap - startGap) * i / frames);
            Frame();
        }
        Input.Buttons[0] = false;
        Input.Touches.Clear();
        Frame();
    }

    public void HoldKey(KeyCode key, int frames = 1)
    {
        Input.Keys.Add(key);
        Frames(Math.Max(1, frames));
        Input.Keys.Remove(key);
        Frame();
    }

    /// <summary>Holds or lets go of a key without running a frame.</summary>
    public void SetKey(KeyCode key, bool held)
    {
        if (held) Input.Keys.Add(key); else Input.Keys.Remove(key);
    }
}
