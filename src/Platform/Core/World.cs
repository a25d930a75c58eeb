using System.Reflection;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Core;

/// <summary>
/// One running game: clock, scenes, objects and every engine service. The game reaches the current
/// World through small static entry points (GameTime, Scenes, Log, Prefs, Input, ...).
///
/// One frame, in this order:
///  1. input snapshot;
///  2. UI events (a press the UI takes never reaches the world);
///  3. pointer events on colliders (down, drag while held, up to the pressed behaviours);
///  4. fixed steps of 0.02 s (at most 5): FixedUpdate, then physics and trigger enter/stay/exit;
///  5. pending starts, then Update;
///  6. main-thread queue, delayed calls by name, coroutines, game-clock awaits;
///  7. tweens, then animators (which fire their events);
///  8. LateUpdate;
///  9. end of frame: end-of-frame waits, destruction of what was marked, preference writes, a requested scene load;
///     then audio (sounds that played out end, volumes follow sources and the mixer).
/// Rendering (desktop only) follows the frame. While a blocking overlay (a full-screen advert) is up,
/// the game is frozen: only real time moves and input goes to the overlay; when it closes, the world's
/// first frame compares the input with what the world saw before it (a release meanwhile is an up).
/// </summary>
public sealed class World
{
    private static World? _current;

    /// <summary>The World the static entry points forward to: the one most recently made.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No World has been created");
    public static bool HasCurrent => _current is not null;

    private readonly List<GameObject> _roots = new();
    private readonly List<Behaviour> _updates = new();
    private readonly List<Behaviour> _lateUpdates = new();
    private readonly List<Behaviour> _fixedUpdates = new();
    private readonly List<Behaviour> _pendingStarts = new();
    private readonly List<EngineObject> _marked = new();
    /// <summary>Above 0 while a scene or a template is being built: nothing wakes until it is whole.</summary>
    private int _deferWake;
    /// <summary>Objects outside the tree being built whose state changed during the build: synced once it is awake.</summary>
    private readonly HashSet<GameObject> _syncAfterBuild = new();
    private bool _listsDirty;

    /// <summary>Engaged behaviours with OnMouseEnter or OnMouseExit: while there are none, nothing is hovered.</summary>
    internal int HoverBehaviours { get; private set; }
    /// <summary>Engaged behaviours that handle the UI's pointer enter or exit: while there are none, the UI is not hovered.</summary>
    internal int UiHoverBehaviours { get; private set; }

    public GameClock Clock { get; } = new();
    public LogBook Log { get; }
    public SceneDirector Scenes { get; } = new();
    public Scheduler Scheduler { get; }
    public MessageBus Messages { get; }
    public PrefStore Prefs { get; }
    public Random Random { get; set; }
    public InputSystem Input { get; }
    public PhysicsWorld Physics { get; }
    public PointerEvents PointerEvents { get; }
    public EventSystem Ui { get; }
    public TweenRunner Tweens { get; }
    public AnimatorSystem Animators { get; }
    public AudioSystem Audio { get; }
    public RenderWorld Rendering { get; }
    public SdkServices Sdk { get; }

    /// <summary>Overlays that freeze the game while they are up (full-screen adverts).</summary>
    public List<IBlockingOverlay> Overlays { get; } = new();

    /// <summary>Tests want exceptions thrown; the game logs them and goes on.</summary>
    public bool RethrowExceptions { get; set; }

    public bool HasFocus { get; private set; } = true;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        var sortingLayers = TouchCare.Platform.Rendering.SortingLayers.Checked(options.SortingLayers); // a bad list fails before this World takes over
        _current = this;
        Log = new LogBook(this) { Sink = options.LogSink };
        Random = new Random(options.Seed);
        RethrowExceptions = options.RethrowExceptions;
        Scheduler = new Scheduler(this);
        Messages = new MessageBus(this);
        Prefs = new PrefStore(options.PrefStorage ?? new MemoryPrefStorage(), this);
        Input = new InputSystem(this);
        Physics = new PhysicsWorld(this);
        PointerEvents = new PointerEvents(this);
        Ui = new EventSystem(this);
        Tweens = new TweenRunner(this);
        Animators = new AnimatorSystem(this);
        Audio = new AudioSystem(this, options.AudioBackend);
        Rendering = new RenderWorld(this, sortingLayers);
        Sdk = new SdkServices(this, options.DataDirectory);
        foreach (var reset in options.StaticResets) reset();
    }

    public IReadOnlyList<GameObject> Roots => _roots;

    // ---- the frame ---------------------------------------------------------------------

    /// <summary>Runs one frame of <paramref name="frameTicks"/> (100 ns ticks) of real time.</summary>
    public void Frame(long frameTicks)
    {
        _current = this;
        Input.BeginFrame(blocked: Blocked());

        foreach (var o in Overlays)
        {
            if (!o.IsBlocking) continue;
            Clock.AdvanceFrozen(frameTicks);
            Ui.Process(overlayOnly: true);
            o.UpdateOverlay(GameClock.Seconds(Clock.FrameRealTicks));
            Audio.Update();
            return;
        }

        Clock.Advance(frameTicks);

        var uiTook = Ui.Process(overlayOnly: false);   // 2
        FlushStarts();
        PointerEvents.Dispatch(uiTook);                // 3

        for (var n = 0; Clock.TakeFixedStep(n); n++)   // 4
        {
            Clock.InFixedStep = true;
            try
            {
                FlushStarts();
                RunList(_fixedUpdates, static b => b.RunFixedUpdate());
                Physics.Step(GameClock.Seconds(GameClock.FixedStepTicks));
            }
            finally { Clock.InFixedStep = false; }
        }

        FlushStarts();                                 // 5
        RunList(_updates, static b => b.RunUpdate());

        Scheduler.RunFrame();                          // 6

        Tweens.Update(GameClock.Seconds(Clock.FrameScaledTicks), GameClock.Seconds(Clock.FrameUnscaledTicks)); // 7
        Animators.Update(GameClock.Seconds(Clock.FrameScaledTicks));

        RunList(_lateUpdates, static b => b.RunLateUpdate()); // 8

        EndOfFrame();                                  // 9
        Audio.Update();                                // voices that played out end; volume changes reach the device
    }

    private bool Blocked()
    {
        foreach (var o in Overlays) if (o.IsBlocking) return true;
        return false;
    }

    private void RunList(List<Behaviour> list, Action<Behaviour> call)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.engaged || !b.started || b.marked) continue;
            try { call(b); }
            catch (Exception ex) { Report(ex, b); }
        }
    }

    private void EndOfFrame()
    {
        Scheduler.RunEndOfFrame();
        FlushDestroyed();
        if (Scenes.pendingIndex is { } next)
        {
            Scenes.pendingIndex = null;
            LoadNow(next);
        }
        if (_listsDirty) Compact();
        Prefs.FlushIfDirty();
    }

    // ---- scenes ------------------------------------------------------------------------

    /// <summary>Loads a scene at once (start-up, tests). In game code use SceneLoader.Load, which waits for the end of the frame.</summary>
    public void LoadNow(int buildIndex)
    {
        var def = Scenes.Build[buildIndex];
        foreach (var root in _roots.ToArray())
            if (!root.persistent) Destroy(root, 0);
        FlushDestroyed();
        Scheduler.Prune();

        Scenes.Active = new Scene(def.Name, buildIndex);
        _deferWake++;
        try { def.Build(); }
        finally { _deferWake--; }
        if (_deferWake == 0)
        {
            // Every object of the scene wakes from its root, in order.
            _syncAfterBuild.Clear();
            foreach (var root in _roots.ToArray()) WakeTree(root);
        }
        Audio.ForgetUnheld();
        Scenes.RaiseLoaded(Scenes.Active);
    }

    public void LoadNow(string name)
    {
        var i = Scenes.IndexOf(name);
        if (i < 0) { SceneLoader.Load(name); return; }
        LoadNow(i);
    }

    /// <summary>
    /// Builds a template's whole tree, places it, then wakes it as a scene load does (parents before
    /// children; nothing under a hidden parent). Inside a scene build it wakes with the scene.
    /// </summary>
    internal GameObject Instantiate(Func<GameObject> build, Action<GameObject> place)
    {
        GameObject go;
        _deferWake++;
        try
        {
            go = build();
            place(go);
        }
        finally { _deferWake--; }
        if (_deferWake == 0)
        {
            WakeTree(go);
            SyncChangedDuringBuild();
        }
        return go;
    }

    /// <summary>
    /// A template's builder may show, hide or switch parts of the scene that already stand (a pimple the care
    /// works on, say); their components catch up here, after the template's own tree has woken.
    /// </summary>
    private void SyncChangedDuringBuild()
    {
        while (_syncAfterBuild.Count > 0)
        {
            var changed = _syncAfterBuild.ToArray();
            _syncAfterBuild.Clear();
            foreach (var go in changed)
                if (!go.marked) SyncObject(go);
        }
    }

    private void WakeTree(GameObject go)
    {
        if (go.marked) return;
        SyncObject(go);
        foreach (var c in go.transform.children.ToArray()) WakeTree(c.gameObject);
    }

    internal void MakePersistent(GameObject go)
    {
        var root = go.transform.root.gameObject;
        root.persistent = true;
    }

    // ---- roots -------------------------------------------------------------------------

    internal void AddRoot(GameObject go) { _roots.Add(go); StructureChanged(); }
    internal void RemoveRoot(GameObject go) { _roots.Remove(go); StructureChanged(); }
    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
        StructureChanged();
    }

    // ---- finding by type -----------------------------------------------------------------

    /// <summary>
    /// Counts every change a find by type can see: an object made, moved in the hierarchy or reordered,
    /// shown or hidden (in the hierarchy), a component added, anything marked for destruction or removed;
    /// also a new tag and a camera switched on or off, which the main camera is found by.
    /// </summary>
    private int _structure;
    private readonly Dictionary<Type, (int structure, Array found)> _foundByType = new();

    internal void StructureChanged() => _structure++;

    /// <summary>Changes with every <see cref="StructureChanged"/>: what is kept against it is stale once it moves.</summary>
    internal int Structure => _structure;

    /// <summary>Every live object, parents before children, in hierarchy order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in _roots.ToArray())
            foreach (var go in Walk(r)) yield return go;

        static IEnumerable<GameObject> Walk(GameObject go)
        {
            if (go.marked) yield break;
            yield return go;
            foreach (var c in go.transform.children.ToArray())
                foreach (var d in Walk(c.gameObject)) yield return d;
        }
    }

    /// <summary>
    /// Visits every live object in the order of <see cref="AllObjects"/> until <paramref name="stop"/> holds,
    /// and returns that object. The finds run on it rather than on the nested iterators of
    /// <see cref="AllObjects"/>, which cost a copy of every child list and a step through every level above
    /// each object: a test that looks for its hint hand every frame spent more time there than in the frame.
    /// <paramref name="stop"/> must not change the hierarchy.
    /// </summary>
    private GameObject? Visit(Func<GameObject, bool> stop)
    {
        for (var i = 0; i < _roots.Count; i++)
            if (VisitTree(_roots[i], stop) is { } found) return found;
        return null;

        static GameObject? VisitTree(GameObject go, Func<GameObject, bool> stop)
        {
            if (go.marked) return null;
            if (stop(go)) return go;
            var children = go.transform.children;
            for (var i = 0; i < children.Count; i++)
                if (VisitTree(children[i].gameObject, stop) is { } found) return found;
            return null;
        }
    }

    internal GameObject? FindActive(Func<GameObject, bool> match) => Visit(go => go.activeInHierarchy && match(go));

    internal GameObject[] FindAllActive(Func<GameObject, bool> match)
    {
        var found = new List<GameObject>();
        Visit(go =>
        {
            if (go.activeInHierarchy && match(go)) found.Add(go);
            return false;
        });
        return found.ToArray();
    }

    internal T? FindFirstComponent<T>() where T : Component
    {
        T? found = null;
        Visit(go => go.activeInHierarchy && (found = go.GetComponent<T>()) is not null);
        return found;
    }

    /// <summary>
    /// The components of a type on active objects, in hierarchy order. The answer is kept until the
    /// hierarchy changes (<see cref="StructureChanged"/>): a play test asks for its hint hand every frame,
    /// while the objects change only now and then. Each caller gets its own copy.
    /// </summary>
    internal T[] FindAllComponents<T>() where T : Component
    {
        if (_foundByType.TryGetValue(typeof(T), out var kept) && kept.structure == _structure)
            return (T[])kept.found.Clone();
        var all = WalkComponents<T>();
        _foundByType[typeof(T)] = (_structure, all);
        return (T[])all.Clone();
    }

    private T[] WalkComponents<T>() where T : Component
    {
        var found = new List<T>();
        Visit(go =>
        {
            if (!go.activeInHierarchy) return false;
            foreach (var c in go.components)
                if (!c.marked && c is T t) found.Add(t);
            return false;
        });
        return found.ToArray();
    }

    // ---- lifecycle ---------------------------------------------------------------------

    internal void SyncObject(GameObject go)
    {
        if (_deferWake > 0) { _syncAfterBuild.Add(go); return; }
        foreach (var c in go.components.ToArray())
        {
            Sync(c);
            // Coroutines end when the object goes inactive, even those of a disabled behaviour.
            if (!go.activeInHierarchyCache && c is Behaviour b && b.awoken) Scheduler.StopAll(b);
        }
    }

    /// <summary>Brings one component's awake/enabled state in line with its flags and its object.</summary>
    internal void Sync(Component c)
    {
        if (c.owner is null || c.marked) return;
        if (_deferWake > 0) { _syncAfterBuild.Add(c.owner); return; }
        var go = c.owner;
        if (go.activeInHierarchyCache && !c.awoken)
        {
            c.awoken = true;
            try { c.EngineAwake(); c.RunAwake(); }
            catch (Exception ex) { Report(ex, c as Behaviour); }
            if (c.marked) return;
        }
        var want = go.activeInHierarchyCache && c.EnabledSelf && c.awoken && !c.marked;
        if (want && !c.engaged)
        {
            c.engaged = true;
            if (c is Behaviour b)
            {
                Register(b);
                if (b.traits.HasPointerHover) HoverBehaviours++;
                if (b.traits.HasUiHover) UiHoverBehaviours++;
            }
            try { c.EngineEngage(); c.RunEnable(); }
            catch (Exception ex) { Report(ex, c as Behaviour); }
        }
        else if (!want && c.engaged)
        {
            Disengage(c);
        }
    }

    private void Disengage(Component c)
    {
        c.engaged = false;
        _listsDirty = true;
        if (c is Behaviour { traits.HasPointerHover: true }) HoverBehaviours--;
        if (c is Behaviour { traits.HasUiHover: true }) UiHoverBehaviours--;
        try { c.EngineDisengage(); c.RunDisable(); }
        catch (Exception ex) { Report(ex, c as Behaviour); }
        if (c is Behaviour b && (c.marked || c.owner is null || !c.owner.activeInHierarchyCache))
            Scheduler.StopAll(b);
    }

    private void Register(Behaviour b)
    {
        if (!b.started) _pendingStarts.Add(b);
        if (b.inUpdateList) return;
        b.inUpdateList = true;
        if (b.traits.HasUpdate) _updates.Add(b);
        if (b.traits.HasLateUpdate) _lateUpdates.Add(b);
        if (b.traits.HasFixedUpdate) _fixedUpdates.Add(b);
    }

    private void Compact()
    {
        _listsDirty = false;
        static bool Gone(Behaviour b) => !b.engaged || b.marked;
        foreach (var b in _updates) if (Gone(b)) b.inUpdateList = false;
        foreach (var b in _lateUpdates) if (Gone(b)) b.inUpdateList = false;
        foreach (var b in _fixedUpdates) if (Gone(b)) b.inUpdateList = false;
        _updates.RemoveAll(Gone);
        _lateUpdates.RemoveAll(Gone);
        _fixedUpdates.RemoveAll(Gone);
    }

    /// <summary>Runs Start for behaviours that are enabled and have not started yet.</summary>
    internal void FlushStarts()
    {
        for (var i = 0; i < _pendingStarts.Count; i++) EnsureStarted(_pendingStarts[i]);
        _pendingStarts.Clear();
    }

    /// <summary>Start runs before a behaviour's first update, fixed step, trigger or pointer call.</summary>
    internal void EnsureStarted(Behaviour b)
    {
        if (b.started || !b.engaged || b.marked) return;
        b.started = true;
        try { b.RunStart(); }
        catch (Exception ex) { Report(ex, b); }
    }

    // ---- destruction -------------------------------------------------------------------

    internal void Destroy(EngineObject? target, float delay)
    {
        if (target is null || target.marked) return;
        if (delay > 0)
        {
            Scheduler.After(target, delay, () => Destroy(target, 0));
            return;
        }
        switch (target)
        {
            case Transform t:
                Log.Write(LogLevel.Error, "Destroying the transform component is not permitted; destroy the object instead");
                return;
            case GameObject go:
                Mark(go);
                break;
            case Component c:
                MarkComponent(c);
                break;
        }
    }

    private void Mark(GameObject go)
    {
        go.marked = true;
        StructureChanged();
        _marked.Add(go);
        foreach (var c in go.components) MarkComponent(c);
        foreach (var child in go.transform.children) Mark(child.gameObject);
    }

    private void MarkComponent(Component c)
    {
        if (c.marked) return;
        c.marked = true;
        StructureChanged();
        _marked.Add(c);
        _listsDirty = true;
        try { c.EngineMarked(); }
        catch (Exception ex) { Report(ex, null); }
    }

    /// <summary>Carries out the destruction of everything marked: OnDisable, OnDestroy, then detach.</summary>
    internal void FlushDestroyed()
    {
        while (_marked.Count > 0)
        {
            StructureChanged();
            var batch = _marked.ToArray();
            _marked.Clear();
            foreach (var o in batch)
            {
                if (o is not Component c || c.owner is null) continue;
                if (c.engaged) Disengage(c);
                if (c is Behaviour b) Scheduler.StopAll(b);
                if (c.awoken)
                {
                    try { c.RunDestroy(); }
                    catch (Exception ex) { Report(ex, c as Behaviour); }
                }
            }
            foreach (var o in batch)
            {
                switch (o)
                {
                    case GameObject go:
                        go.activeInHierarchyCache = false;
                        var parent = go.transform.parent;
                        if (parent is null) _roots.Remove(go);
                        else if (!parent.gameObject.marked) parent.children.Remove(go.transform);
                        break;
                    case Component c when c is not Transform && c.owner is { } owner && !owner.marked:
                        owner.components.Remove(c);
                        break;
                }
            }
        }
        Scheduler.Prune();
        _listsDirty = true;
    }

    // ---- focus -------------------------------------------------------------------------

    /// <summary>The window (or an advert closing) gives or takes the application focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        foreach (var b in EngagedBehaviours())
        {
            try { b.OnApplicationFocus(hasFocus); }
            catch (Exception ex) { Report(ex, b); }
        }
    }

    public void SetPaused(bool paused)
    {
        foreach (var b in EngagedBehaviours())
        {
            try { b.OnApplicationPause(paused); }
            catch (Exception ex) { Report(ex, b); }
        }
    }

    private List<Behaviour> EngagedBehaviours() =>
        AllObjects().SelectMany(go => go.components.OfType<Behaviour>()).Where(b => b.engaged && !b.marked).ToList();

    // ---- errors ------------------------------------------------------------------------

    internal void Guard(Action action, Behaviour? context)
    {
        try { action(); }
        catch (Exception ex) { Report(ex, context); }
    }

    internal void Report(Exception ex, Behaviour? context)
    {
        if (ex is TargetInvocationException { InnerException: { } inner }) ex = inner;
        var where = context is null ? "" : $" in {context.GetType().Name} of '{context.owner?.name}'";
        Log.Write(LogLevel.Error, $"{ex.GetType().Name}{where}: {ex.Message}");
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex).Throw();
    }
}

/// <summary>A full-screen window (an advert) that freezes the game while it is up.</summary>
public interface IBlockingOverlay
{
    bool IsBlocking { get; }
    void UpdateOverlay(float realDeltaSeconds);
}

public sealed class WorldOptions
{
    public int Seed { get; init; } = 12345;
    public IPrefStorage? PrefStorage { get; init; }
    public IAudioBackend? AudioBackend { get; init; }
    public string? DataDirectory { get; init; }
    public Action<LogLine>? LogSink { get; init; }
    public bool RethrowExceptions { get; init; }
    /// <summary>The game's sorting layers, back to front; they must include "Default". None given: "Default" only.</summary>
    public IReadOnlyList<string>? SortingLayers { get; init; }
    /// <summary>Resets of the game's static state, run when the World is made.</summary>
    public IReadOnlyList<Action> StaticResets { get; init; } = Array.Empty<Action>();
}
