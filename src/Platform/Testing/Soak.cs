using System.Globalization;
using System.Numerics;
using System.Text;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Testing;

/// <summary>
/// A seeded random player for long runs of a <see cref="GameHost"/>: presses, drags, releases, two-finger
/// pinches, the Z and S keys, waits, and every outcome of the simulated advert network (filled, no fill,
/// offline, failed open, closed early, reward earned, let run out). The pointer leans toward what can be
/// pressed now (buttons and scroll views the UI would give the press to, colliders with pointer handlers)
/// and drags toward any collider, so a run gets through menus into levels and out again; the rest is uniform
/// over the screen. One seed gives one run.
/// A run fails (<see cref="SoakFailure"/>) on any exception, any error log line, and any watched overlay
/// up for longer than <see cref="OverlayLimitSeconds"/> of frame time on end; the message names the seed and
/// the last <see cref="RecentCount"/> events. Which overlays to watch is the game's knowledge, given by the caller.
/// </summary>
public sealed class Soak
{
    public const int RecentCount = 20;
    /// <summary>Seconds a watched overlay is up before the player starts looking for the way out of it.</summary>
    public const float EscapeAfterSeconds = 3f;
    private static readonly float FrameSeconds = GameClock.Seconds(GameHost.FrameTicks);
    private static readonly AdUnitKind[] Units =
        [AdUnitKind.Interstitial, AdUnitKind.RewardedVideo, AdUnitKind.RewardedInterstitial, AdUnitKind.AppOpen, AdUnitKind.Banner];

    private readonly GameHost _host;
    private readonly Random _rng;
    private readonly (string Name, Func<bool> IsUp)[] _overlays;
    private readonly float[] _upSeconds;
    private readonly Queue<string> _recent = new();
    private readonly List<Target> _targets = new();
    private readonly List<Target> _dropTargets = new();
    private readonly List<double> _weights = new();
    private LogLine? _error;
    private string _event = "";
    private int _frameOfEvent;

    public Soak(GameHost host, int seed, params (string Name, Func<bool> IsUp)[] overlays)
    {
        _host = host;
        Seed = seed;
        _rng = new Random(seed);
        _overlays = overlays;
        _upSeconds = new float[overlays.Length];
        var sink = host.Log.Sink;
        host.Log.Sink = line =>
        {
            sink?.Invoke(line);
            if (line.Level == LogLevel.Error) _error ??= line;
            else if (line.Level == LogLevel.Warning) Warnings.Add(line.Text);
        };
        host.World.Scenes.Loaded += s => ScenesEntered[s.name] = ScenesEntered.GetValueOrDefault(s.name) + 1;
        host.Framed += Check;
    }

    public int Seed { get; }
    public float OverlayLimitSeconds { get; init; } = 15f;
    /// <summary>Seconds of frame time in a level with no step of <see cref="Progress"/> before a run fails.</summary>
    public float ProgressLimitSeconds { get; init; } = 120f;

    /// <summary>
    /// Where play stands now in a level (a description naming the level and what is being played, and a
    /// step that moves whenever play advances), or null outside levels. A step unchanged for
    /// <see cref="ProgressLimitSeconds"/> of frame time fails the run, naming the description.
    /// </summary>
    public Func<(string Where, int Step)?>? Progress { get; init; }

    /// <summary>Whether a stall fails the run; when not, each stall is noted in <see cref="Stalls"/> and play goes on.</summary>
    public bool StallFails { get; init; } = true;
    /// <summary>Where play stood at each stall a run that goes on through them met.</summary>
    public List<string> Stalls { get; } = new();
    /// <summary>Called at each stall a run goes on through, with where play stood (to look at the scene then).</summary>
    public Action<string>? Stalled { get; init; }
    /// <summary>The last <see cref="RecentCount"/> events, oldest first.</summary>
    public IEnumerable<string> Recent => _recent;

    /// <summary>
    /// A guided move (following the game's own hint, say), taken for <see cref="GuideShare"/> of the
    /// moves; false when it found nothing to follow, and a random move is made instead. It is given a
    /// check that holds once a watched overlay is up: a guide stops there, as a player would.
    /// </summary>
    public Func<Func<bool>, bool>? Guide { get; init; }
    public double GuideShare { get; init; } = 0.3;

    /// <summary>
    /// Where the tools are now (world) that a press anywhere picks up and a drag carries, keeping their
    /// distance to the finger (the hand's): for <see cref="CarryShare"/> of the moves with the finger up,
    /// one is carried to a collider and rubbed there.
    /// </summary>
    public Func<IEnumerable<Vector2>>? Tools { get; init; }
    public double CarryShare { get; init; } = 0.25;
    /// <summary>Share of pointer presses and moves that go to something interactive rather than anywhere.</summary>
    public double TargetBias { get; init; } = 0.8;

    public int Events { get; private set; }
    public int Frames { get; private set; }
    /// <summary>Events spent looking for the way out of an overlay that stayed up for half the limit.</summary>
    public int Escapes { get; private set; }
    /// <summary>How often each scene was loaded.</summary>
    public Dictionary<string, int> ScenesEntered { get; } = new();
    /// <summary>How often each watched overlay, and each sight given to <see cref="Count"/>, came up.</summary>
    public Dictionary<string, int> Shown { get; } = new();
    /// <summary>Names of the buttons and colliders pressed, with counts.</summary>
    public Dictionary<string, int> Pressed { get; } = new();
    public HashSet<string> Warnings { get; } = new();
    /// <summary>Frames spent in each scene.</summary>
    public Dictionary<string, int> FramesIn { get; } = new();
    /// <summary>Frames spent with each watched overlay up.</summary>
    public Dictionary<string, int> FramesUnder { get; } = new();
    /// <summary>Frames with any watched overlay up.</summary>
    public int FramesUnderAny { get; private set; }

    private sealed class Sight(string name, Func<bool> isShown)
    {
        public string Name { get; } = name;
        public Func<bool> IsShown { get; } = isShown;
        public bool Was;
    }

    private readonly List<Sight> _sights = new();

    /// <summary>Counts in <see cref="Shown"/> how often something comes into sight (a finish panel, say), with no time limit.</summary>
    public Soak Count(string name, Func<bool> isShown)
    {
        _sights.Add(new Sight(name, isShown));
        return this;
    }

    private bool AnyOverlayUp() => _overlays.Any(o => o.IsUp());

    private ScriptedInput Input => _host.Input;
    private GameHost.AdNetworkHandle Ads => _host.AdNetwork;

    /// <summary>Runs <paramref name="events"/> more events (or fewer, once <paramref name="until"/> holds); throws <see cref="SoakFailure"/> at the first fault.</summary>
    public void Run(int events, Func<bool>? until = null)
    {
        for (var i = 0; i < events && until?.Invoke() != true; i++)
        {
            Events++;
            _frameOfEvent = Frames;
            try
            {
                Next();
            }
            catch (SoakFailure) { throw; }
            catch (Exception ex)
            {
                throw Fail($"{ex.GetType().Name}: {ex.Message}", ex);
            }
            Note();
        }
    }

    /// <summary>
    /// Lets go of everything and looks for the way out until no watched overlay or advert is up (the
    /// overlay limit still fails a run whose overlay cannot be left); the run then ends on a quiet screen.
    /// </summary>
    public void Settle()
    {
        Input.Keys.Clear();
        Input.Touches.Clear();
        while (Input.Buttons[0] || AnyOverlayUp() || Ads.Window is not null)
        {
            Events++;
            _frameOfEvent = Frames;
            Escape();
            Note();
        }
    }

    /// <summary>An overlay is up: tap what can be tapped, as a player looking for the way out would.</summary>
    private void Escape()
    {
        Escapes++;
        if (Input.Buttons[0]) Release();
        else if (Ads.Window is { IsOpen: true } window && Chance(0.3)) AdWindowOutcome(window);
        else Press(PressPoint(always: true), hold: false);
    }

    // ---- events ------------------------------------------------------------------------------

    private void Next()
    {
        var held = Input.Buttons[0];
        var window = Ads.Window is { IsOpen: true } w ? w : null;
        // A player looks for the way out of an overlay after a few seconds, and does nothing else at half the limit.
        if (_upSeconds.Any(s => s > OverlayLimitSeconds / 2) || _upSeconds.Any(s => s > EscapeAfterSeconds) && Chance(0.5))
        {
            Escape();
            return;
        }
        if (window is not null && Chance(0.3))
        {
            AdWindowOutcome(window);
            return;
        }
        if (!held && Chance(0.03))
        {
            NetworkChange();
            return;
        }
        // The hint is followed on the level, not under a panel that covers it.
        var covered = _upSeconds.Any(s => s > 0);
        if (Guide is not null && !covered && Chance(GuideShare))
        {
            _event = "follow the hint";
            var frames = Frames;
            if (Guide(AnyOverlayUp)) return;
            _event = $"no hint to follow ({Frames - frames} frames)";
        }
        if (!held && !covered && Tools is not null && Chance(CarryShare) && Carry()) return;
        var roll = _rng.NextDouble();
        if (held)
        {
            if (roll < 0.45) Move(DropPoint(), _rng.Next(1, 9), "drag to");
            else if (roll < 0.65) Scrub();
            else if (roll < 0.85) Release();
            else if (roll < 0.93) Wait(_rng.Next(1, 11));
            else ToggleKey(KeyCode.Z);
        }
        else
        {
            if (roll < 0.35) Press(PressPoint(), hold: true);
            else if (roll < 0.60) Press(PressPoint(), hold: false);
            else if (roll < 0.68) Pinch();
            else if (roll < 0.73) TapKey(KeyCode.S);
            else if (roll < 0.77) ToggleKey(KeyCode.Z);
            else if (roll < 0.92) Wait(Chance(0.94) ? _rng.Next(1, 9) : _rng.Next(30, 200));
            else Move(RandomScreen(), _rng.Next(1, 6), "hover to");
        }
    }

    private void Press((Vector2 Screen, string What) at, bool hold)
    {
        Pressed[at.What] = Pressed.GetValueOrDefault(at.What) + 1;
        _event = $"{(hold ? "press" : "tap")} {P(at.Screen)} on {at.What}";
        Input.Position = at.Screen;
        Input.Buttons[0] = true;
        Step();
        if (hold) return;
        Steps(_rng.Next(0, 3));
        Input.Buttons[0] = false;
        Step();
    }

    private void Release()
    {
        _event = $"release {P(Input.Position)}";
        Input.Buttons[0] = false;
        Step();
    }

    private void Move((Vector2 Screen, string What) to, int frames, string verb)
    {
        _event = $"{verb} {P(to.Screen)} ({to.What}) over {frames} frames";
        var from = Input.Position;
        for (var i = 1; i <= frames; i++)
        {
            Input.Position = Vector2.Lerp(from, to.Screen, i / (float)frames);
            Step();
        }
    }

    /// <summary>
    /// A tool taken by a press where no button is and carried onto a collider: the finger goes the way
    /// from the tool to the target, since the tool keeps its distance to the finger; then it rubs there
    /// and lets go, or keeps holding.
    /// </summary>
    private bool Carry()
    {
        var tools = Tools!().ToList();
        if (tools.Count == 0) return false;
        CollectDropTargets();
        var targets = _dropTargets.Where(t => t.Thing is Collider2D).ToList();
        if (targets.Count == 0) return false;
        var tool = ScreenMapping.WorldToScreen(tools[_rng.Next(tools.Count)]);
        var target = targets[_rng.Next(targets.Count)];
        var way = PointIn(target) - tool;
        var size = new Vector2(Rendering.Camera.ScreenWidth, Rendering.Camera.ScreenHeight);
        var low = Vector2.Max(Vector2.Zero, -way);
        var high = Vector2.Min(size, size - way);
        if (low.X > high.X || low.Y > high.Y) return false;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var press = low + (high - low) * new Vector2((float)_rng.NextDouble(), (float)_rng.NextDouble());
            if (_host.World.Ui.RaycastAt(press, false) is not null) continue;
            Pressed["a tool"] = Pressed.GetValueOrDefault("a tool") + 1;
            _event = $"carry a tool from {P(tool)} to {target.Name}, the finger from {P(press)}";
            Input.Position = press;
            Input.Buttons[0] = true;
            Step();
            var frames = _rng.Next(4, 16);
            for (var i = 1; i <= frames; i++)
            {
                Input.Position = press + way * (i / (float)frames);
                Step();
            }
            var carried = _event;
            if (Chance(0.7)) Scrub();
            if (Chance(0.6)) Release();
            _event = carried;
            return true;
        }
        return false;
    }

    /// <summary>Small back-and-forth strokes around where the pointer is, as when rubbing.</summary>
    private void Scrub()
    {
        var strokes = _rng.Next(2, 6);
        var reach = (float)_rng.Next(20, 160);
        _event = $"scrub {strokes} strokes of {reach:0} px around {P(Input.Position)}";
        var centre = Input.Position;
        for (var s = 0; s < strokes; s++)
        {
            var to = Clamp(centre + new Vector2(Signed() * reach, Signed() * reach));
            var from = Input.Position;
            for (var i = 1; i <= 3; i++)
            {
                Input.Position = Vector2.Lerp(from, to, i / 3f);
                Step();
            }
        }
    }

    /// <summary>Two fingers closing (or opening) about a point: the mouse is finger 0, a scripted finger 1.</summary>
    private void Pinch()
    {
        var centre = PressPoint().Screen;
        var start = (float)_rng.Next(40, 400);
        var end = (float)_rng.Next(10, 400);
        var frames = _rng.Next(1, 8);
        var angle = _rng.NextDouble() * Math.PI;
        var dir = new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle));
        _event = $"pinch at {P(centre)} from {start:0} to {end:0} px over {frames} frames";
        void Place(float gap)
        {
            Input.Position = Clamp(centre - dir * gap / 2f);
            Input.Touches.Clear();
            Input.Touches.Add(new RawTouch(1, Clamp(centre + dir * gap / 2f)));
        }
        Place(start);
        Input.Buttons[0] = true;
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Place(start + (end - start) * i / frames);
            Step();
        }
        Input.Buttons[0] = false;
        Input.Touches.Clear();
        Step();
    }

    private void TapKey(KeyCode key)
    {
        _event = $"key {key}";
        Input.Keys.Add(key);
        Step();
        Input.Keys.Remove(key);
        Step();
    }

    private void ToggleKey(KeyCode key)
    {
        var down = Input.Keys.Add(key);
        if (!down) Input.Keys.Remove(key);
        _event = $"key {key} {(down ? "down" : "up")}";
        Step();
    }

    private void Wait(int frames)
    {
        _event = $"wait {frames} frames";
        Steps(frames);
    }

    /// <summary>What the advert on screen does: closed early, reward earned, watched to the end, or left to run.</summary>
    private void AdWindowOutcome(AdWindow window)
    {
        var what = window.Kind.ToString();
        switch (_rng.Next(4))
        {
            case 0:
                _event = $"advert {what}: closed now";
                Ads.CloseNow();
                break;
            case 1:
                _event = $"advert {what}: reward earned";
                Ads.EarnNow();
                break;
            case 2:
                _event = $"advert {what}: watched to the end";
                if (!Ads.WatchToEnd()) Ads.CloseNow();
                break;
            default:
                _event = $"advert {what}: left to run";
                Steps(_rng.Next(30, 240));
                return;
        }
        Step();
    }

    /// <summary>The network's next answers: fill or no fill, failed opens, offline, slow or quick loads.</summary>
    private void NetworkChange()
    {
        var unit = Units[_rng.Next(Units.Length)];
        var s = Ads.Settings.For(unit);
        switch (_rng.Next(5))
        {
            case 0:
                s.Fill = AdFill.Always;
                _event = $"network: {unit} fills";
                break;
            case 1:
                s.Fill = AdFill.Never;
                _event = $"network: {unit} finds no advert";
                break;
            case 2:
                s.OpenFails = !s.OpenFails;
                _event = $"network: {unit} {(s.OpenFails ? "fails" : "succeeds")} to open";
                break;
            case 3:
                s.LoadSeconds = (float)Math.Round(_rng.NextDouble() * 3, 1);
                _event = $"network: {unit} loads in {s.LoadSeconds} s";
                break;
            default:
                Ads.Settings.Offline = !Ads.Settings.Offline;
                _event = $"network: {(Ads.Settings.Offline ? "offline" : "online")}";
                break;
        }
        Step();
    }

    // ---- where the pointer goes ---------------------------------------------------------------

    /// <summary>Something the pointer can aim at: a UI element (by its rect) or a collider (by its bounds).</summary>
    private readonly record struct Target(Component Thing)
    {
        public string Name => Thing.gameObject.name;
    }

    private (Vector2 Screen, string What) PressPoint(bool always = false)
    {
        if (always || Chance(TargetBias))
        {
            CollectPressTargets();
            // A player looking for the way out presses what the panel shows, not the cards it covers: with a
            // menu of many cards beneath, the rarest target is nearly always covered and the taps went anywhere.
            if (always) _targets.RemoveAll(t => !Reaches(PointIn(t), t));
            // Where any press takes a tool, the tools are one more target, weighed as one never pressed: else a
            // gear that is the only button there takes nearly every aimed press, and the run sits under its panel.
            if (!always && Tools is not null && _rng.NextDouble() * (TargetWeights() + 1) < 1 && ToolPoint() is { } tool)
            {
                Pressed["a tool"] = Pressed.GetValueOrDefault("a tool") + 1;
                return (tool, "a tool");
            }
            for (var attempt = 0; attempt < (always ? 20 : 4) && _targets.Count > 0; attempt++)
            {
                var t = Rarest();
                var p = PointIn(t);
                if (Reaches(p, t)) return (p, t.Name);
            }
        }
        return RandomScreen();
    }

    /// <summary>The weights of the press targets collected (see <see cref="Rarest"/>), summed.</summary>
    private double TargetWeights()
    {
        var total = 0.0;
        foreach (var t in _targets) total += 1.0 / Math.Sqrt(1 + Pressed.GetValueOrDefault(t.Name));
        return total;
    }

    /// <summary>Where one of the <see cref="Tools"/> is (brought onto the screen), when no UI covers it; none when there is no such tool.</summary>
    private Vector2? ToolPoint()
    {
        var tools = Tools!().ToList();
        if (tools.Count == 0) return null;
        var at = Clamp(ScreenMapping.WorldToScreen(tools[_rng.Next(tools.Count)]));
        return _host.World.Ui.RaycastAt(at, false) is null ? at : null;
    }

    /// <summary>
    /// A press target, the less pressed so far the likelier (weight 1/√(1 + presses)), so that a gear always
    /// on screen does not crowd out the buttons of a finish panel.
    /// </summary>
    private Target Rarest()
    {
        var total = 0.0;
        _weights.Clear();
        foreach (var t in _targets)
        {
            var w = 1.0 / Math.Sqrt(1 + Pressed.GetValueOrDefault(t.Name));
            _weights.Add(w);
            total += w;
        }
        var pick = _rng.NextDouble() * total;
        for (var i = 0; i < _targets.Count; i++)
        {
            pick -= _weights[i];
            if (pick <= 0) return _targets[i];
        }
        return _targets[^1];
    }

    private (Vector2 Screen, string What) DropPoint()
    {
        if (Chance(TargetBias))
        {
            CollectDropTargets();
            if (_dropTargets.Count > 0)
            {
                var t = _dropTargets[_rng.Next(_dropTargets.Count)];
                return (Clamp(PointIn(t)), t.Name);
            }
        }
        return RandomScreen();
    }

    private (Vector2 Screen, string What) RandomScreen() =>
        (new Vector2((float)(_rng.NextDouble() * Rendering.Camera.ScreenWidth), (float)(_rng.NextDouble() * Rendering.Camera.ScreenHeight)), "anywhere");

    /// <summary>Buttons, sliders and scroll views on active objects, and colliders whose object handles presses.</summary>
    private void CollectPressTargets()
    {
        _targets.Clear();
        foreach (var s in _host.World.Ui.Selectables)
            if (s.isActiveAndEnabled && s.interactable) _targets.Add(new Target(s));
        foreach (var s in ScrollViews())
            if (s.isActiveAndEnabled) _targets.Add(new Target(s));
        foreach (var c in _host.World.Physics.Colliders)
            if (c.engaged && !c.marked && HandlesPresses(c)) _targets.Add(new Target(c));
    }

    /// <summary>Every collider (a tool's target is often a trigger without handlers) and every button.</summary>
    private void CollectDropTargets()
    {
        _dropTargets.Clear();
        foreach (var c in _host.World.Physics.Colliders)
            if (c.engaged && !c.marked) _dropTargets.Add(new Target(c));
        foreach (var s in _host.World.Ui.Selectables)
            if (s.isActiveAndEnabled) _dropTargets.Add(new Target(s));
    }

    private ScrollRect[] _scrollViews = [];
    private Scene? _scrollViewsOf;

    /// <summary>The scroll views of the scene, looked up once per scene load.</summary>
    private ScrollRect[] ScrollViews()
    {
        if (_scrollViewsOf != _host.World.Scenes.Active)
        {
            _scrollViewsOf = _host.World.Scenes.Active;
            _scrollViews = GameObject.FindObjectsByType<ScrollRect>();
        }
        return _scrollViews;
    }

    /// <summary>A random point well inside the target, in screen pixels.</summary>
    private Vector2 PointIn(Target t)
    {
        if (t.Thing is Collider2D c)
        {
            var b = c.bounds;
            return ScreenMapping.WorldToScreen(new Vector2(b.center.X + b.extents.X * Signed() * 0.8f, b.center.Y + b.extents.Y * Signed() * 0.8f));
        }
        var r = RectTransform.Of(t.Thing.gameObject).GetScreenRect();
        return new Vector2(r.X + r.Width * (0.15f + 0.7f * (float)_rng.NextDouble()), r.Y + r.Height * (0.15f + 0.7f * (float)_rng.NextDouble()));
    }

    /// <summary>A press there goes to the thing: the UI's topmost target is it (or beneath it), or no UI covers a collider.</summary>
    private bool Reaches(Vector2 screen, Target target)
    {
        if (screen.X < 0 || screen.Y < 0 || screen.X > Rendering.Camera.ScreenWidth || screen.Y > Rendering.Camera.ScreenHeight) return false;
        var overlayOnly = _host.World.Overlays.Any(o => o.IsBlocking);
        var hit = _host.World.Ui.RaycastAt(screen, overlayOnly);
        if (hit is null) return !overlayOnly && target.Thing is Collider2D;
        for (var t = hit.transform; t is not null; t = t.parent)
            if (t.gameObject == target.Thing.gameObject) return true;
        return false;
    }

    private static bool HandlesPresses(Collider2D c)
    {
        if (c.owner is not { } go) return false;
        foreach (var comp in go.components)
            if (comp is Behaviour { engaged: true, marked: false } b && b.traits.HasPointer) return true;
        return false;
    }

    // ---- frames and checks --------------------------------------------------------------------

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    private void Step()
    {
        try
        {
            _host.Frame();
        }
        catch (SoakFailure) { throw; }
        catch (Exception ex)
        {
            throw Fail($"{ex.GetType().Name}: {ex.Message}", ex);
        }
    }

    private string? _progressWhere;
    private int _progressStep;
    private float _progressSeconds;

    /// <summary>After every frame, whoever ran it: the error lines, the overlays, the sights and the progress.</summary>
    private void Check()
    {
        Frames++;
        var scene = _host.ActiveScene;
        FramesIn[scene] = FramesIn.GetValueOrDefault(scene) + 1;
        if (_error is { } e) throw Fail($"error line in frame {e.Frame}: {e.Text}");
        var any = false;
        for (var i = 0; i < _overlays.Length; i++)
        {
            if (!_overlays[i].IsUp())
            {
                _upSeconds[i] = 0;
                continue;
            }
            any = true;
            var name = _overlays[i].Name;
            if (_upSeconds[i] == 0) Shown[name] = Shown.GetValueOrDefault(name) + 1;
            FramesUnder[name] = FramesUnder.GetValueOrDefault(name) + 1;
            _upSeconds[i] += FrameSeconds;
            if (_upSeconds[i] > OverlayLimitSeconds)
                throw Fail($"the {name} has been up for {OverlayLimitSeconds} s");
        }
        if (any) FramesUnderAny++;
        foreach (var sight in _sights)
        {
            var up = sight.IsShown();
            if (up && !sight.Was) Shown[sight.Name] = Shown.GetValueOrDefault(sight.Name) + 1;
            sight.Was = up;
        }
        if (Progress?.Invoke() is not var (where, step))
        {
            _progressWhere = null;
            return;
        }
        if (where != _progressWhere || step != _progressStep)
        {
            (_progressWhere, _progressStep, _progressSeconds) = (where, step, 0);
            return;
        }
        _progressSeconds += FrameSeconds;
        if (_progressSeconds <= ProgressLimitSeconds) return;
        if (StallFails) throw Fail($"no progress for {ProgressLimitSeconds} s of play in {where}");
        Stalls.Add(where);
        Stalled?.Invoke(where);
        _progressSeconds = 0;
    }

    private void Note()
    {
        _recent.Enqueue($"#{Events} frame {_frameOfEvent} in {_host.ActiveScene}: {_event}");
        while (_recent.Count > RecentCount) _recent.Dequeue();
    }

    private SoakFailure Fail(string reason, Exception? inner = null)
    {
        Note();
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Soak seed {Seed} failed at event {Events}, frame {Frames}, scene {_host.ActiveScene}: {reason}\n");
        text.Append(CultureInfo.InvariantCulture, $"Last {_recent.Count} events:\n");
        foreach (var e in _recent) text.Append("  ").Append(e).Append('\n');
        return new SoakFailure(text.ToString(), inner);
    }

    /// <summary>A one-line account of the run: events, frames, scenes entered, overlays shown.</summary>
    public string Summary() =>
        $"seed {Seed}: {Events} events, {Frames} frames ({Frames / 60f:0} s of play), {Escapes} escapes; scenes " +
        string.Join(", ", ScenesEntered.Select(kv => $"{kv.Key}×{kv.Value}")) + "; shown " +
        string.Join(", ", Shown.Select(kv => $"{kv.Key}×{kv.Value}")) + "; frames in " +
        string.Join(", ", FramesIn.Select(kv => $"{kv.Key} {kv.Value}")) + $"; under an overlay {Share(FramesUnderAny)}: " +
        string.Join(", ", FramesUnder.Select(kv => $"{kv.Key} {kv.Value} ({Share(kv.Value)})")) +
        (Stalls.Count == 0 ? "" : $"; {Stalls.Count} stalls: " + string.Join(" | ", Stalls.Distinct()));

    private string Share(int frames) => Frames == 0 ? "0 %" : string.Create(CultureInfo.InvariantCulture, $"{100.0 * frames / Frames:0.#} %");

    private bool Chance(double p) => _rng.NextDouble() < p;
    private float Signed() => (float)(_rng.NextDouble() * 2 - 1);
    private static string P(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0},{p.Y:0})");

    private static Vector2 Clamp(Vector2 p) =>
        Vector2.Clamp(p, Vector2.Zero, new Vector2(Rendering.Camera.ScreenWidth, Rendering.Camera.ScreenHeight));
}

/// <summary>A soak run found a fault; the message names the seed and the last events.</summary>
public sealed class SoakFailure(string message, Exception? inner) : Exception(message, inner);
