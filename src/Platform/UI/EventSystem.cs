using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>
/// Routes the pointer to the UI and lists what the canvases draw. Each frame (step 2 of the World's
/// frame) it lays the canvases out bottom to top (see <see cref="Canvas"/> for the order; inside a
/// canvas, hierarchy order) and casts the pointer from the top: the topmost graphic with raycastTarget
/// on wins, whether or not anything handles it, so panels and covers block what lies beneath. A graphic
/// drawn fully transparent (its alpha, or a group's, at 0: a faded-out panel) lets the pointer through
/// unless its own object handles the pointer (an invisible button is a hit area on purpose).
/// A press that hits the UI belongs to the UI from down to up: Process returns true on every frame of
/// it and the world never sees it. The press goes as pointer-down to the nearest handler at or above
/// the object hit; once it moves past <see cref="pixelDragThreshold"/> it becomes a drag of the nearest
/// drag handler (a scroll view), which cancels a click on anything else; otherwise releasing over the
/// same click handler clicks it. Only enabled behaviours on active objects take part; a CanvasGroup with
/// blocksRaycasts off lets the pointer through. With overlayOnly (a blocking advert is up) only canvases
/// flagged isOverlay take input.
/// </summary>
public sealed class EventSystem
{
    internal readonly struct Entry(Graphic graphic, Matrix3x2 toScreen, float alpha, ScreenRect? clip, bool blocks, bool overlay)
    {
        public Graphic Graphic { get; } = graphic;
        public Matrix3x2 ToScreen { get; } = toScreen;
        public float Alpha { get; } = alpha;
        public ScreenRect? Clip { get; } = clip;
        public bool Blocks { get; } = blocks;
        public bool Overlay { get; } = overlay;
    }

    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _roots = new();
    private readonly List<Selectable> _selectables = new();
    private readonly List<Entry> _entries = new();

    private PointerEventData? _press;
    private bool _pressOverlay;
    private GameObject? _upTarget, _clickTarget, _dragTarget;
    private GameObject? _enterTarget, _exitTarget;

    /// <summary>How far (virtual pixels) a press must move before it becomes a drag.</summary>
    public int pixelDragThreshold = 10;

    internal EventSystem(World world)
    {
        _world = world;
        WhiteTexture = new CpuTexture(1, 1, "white");
        WhiteTexture.Fill(new Color32(255, 255, 255, 255));
        WhiteTexture.Apply();
    }

    /// <summary>The event system of the current World.</summary>
    public static EventSystem current => World.Current.Ui;

    /// <summary>Drawn by images without a sprite.</summary>
    internal CpuTexture WhiteTexture { get; }
    internal TextRaster Texts { get; } = new();

    /// <summary>
    /// True when the UI took the current press, from the frame it went down to the frame it went up: the one
    /// question polled input asks before acting on a press (see <see cref="Input.Input.pressTakenByUi"/>).
    /// </summary>
    public bool pressTakenByUi => tookPointer;

    // ---- registration --------------------------------------------------------------------

    internal void Register(Canvas c) { if (!_canvases.Contains(c)) _canvases.Add(c); }
    internal void Unregister(Canvas c) => _canvases.Remove(c);
    internal void Register(Selectable s) { if (!_selectables.Contains(s)) _selectables.Add(s); }
    internal void Unregister(Selectable s) => _selectables.Remove(s);
    /// <summary>The selectables that are active and enabled now.</summary>
    internal IReadOnlyList<Selectable> Selectables => _selectables;

    // ---- queries -------------------------------------------------------------------------

    /// <summary>The object of the topmost raycast target under a screen point, or null.</summary>
    public GameObject? RaycastAt(Vector2 screen, bool overlayOnly = false)
    {
        Rebuild();
        return Raycast(screen, overlayOnly)?.gameObject;
    }

    /// <summary>True when the pointer is over a UI raycast target.</summary>
    public bool IsPointerOverGameObject() => RaycastAt(_world.Input.PointerPosition) is not null;

    /// <summary>What the canvases show now, bottom to top.</summary>
    internal IReadOnlyList<Entry> Layout()
    {
        Rebuild();
        return _entries;
    }

    // ---- the frame -----------------------------------------------------------------------

    /// <summary>Returns true when the UI took the pointer this frame.</summary>
    internal bool Process(bool overlayOnly) => tookPointer = ProcessPointer(overlayOnly);

    /// <summary>What the last Process answered: the UI took this frame's pointer.</summary>
    internal bool tookPointer { get; private set; }

    private bool ProcessPointer(bool overlayOnly)
    {
        var input = _world.Input;
        var pos = input.PointerPosition;
        // What lies under the pointer matters to a press starting or ending and to hover handlers (or one
        // hovered now): in the other frames, most of them, the canvases are only kept in place.
        var down = input.GetButtonDown(0);
        Graphic? hit = null;
        if (down || (_press is not null && !input.GetButton(0)) || _world.UiHoverBehaviours > 0 || _enterTarget is not null || _exitTarget is not null)
        {
            Rebuild();
            hit = Raycast(pos, overlayOnly);
            Hover(hit?.gameObject, pos);
        }
        else SyncRoots();

        if (_press is not null && overlayOnly && !_pressOverlay) EndPress(null, clickAllowed: false);

        if (down)
        {
            if (_press is not null) EndPress(null, clickAllowed: false); // a release we never saw
            if (hit is null) return false;
            BeginPress(hit.gameObject, pos, overlayOnly);
            return true;
        }
        if (_press is null) return false;

        _press.delta = pos - _press.position;
        _press.position = pos;
        if (input.GetButton(0)) Hold();
        else EndPress(hit?.gameObject, clickAllowed: true);
        return true;
    }

    private void BeginPress(GameObject go, Vector2 pos, bool overlayOnly)
    {
        var e = new PointerEventData
        {
            position = pos, pressPosition = pos, pointerCurrentRaycast = go, eligibleForClick = true,
            clickTime = GameTime.realtimeSinceStartup,
        };
        _press = e;
        _pressOverlay = overlayOnly;
        var down = FindHandler<IPointerDownHandler>(go);
        _upTarget = FindHandler<IPointerUpHandler>(go);
        _clickTarget = FindHandler<IPointerClickHandler>(go);
        _dragTarget = FindDragHandler(go);
        e.pointerPress = down ?? _clickTarget ?? go;
        e.pointerDrag = _dragTarget;
        if (_dragTarget is not null) Send<IInitializePotentialDragHandler>(_dragTarget, h => h.OnInitializePotentialDrag(e));
        if (down is not null) Send<IPointerDownHandler>(down, h => h.OnPointerDown(e));
    }

    private void Hold()
    {
        var e = _press!;
        if (_dragTarget is null) return;
        if (!e.dragging)
        {
            var moved = e.position - e.pressPosition;
            if (e.useDragThreshold && moved.LengthSquared() < (float)pixelDragThreshold * pixelDragThreshold) return;
            e.dragging = true;
            if (e.pointerPress != _dragTarget)
            {
                // The press became a drag of something else (a scroll view): what was pressed lets go.
                if (_upTarget is not null) Send<IPointerUpHandler>(_upTarget, h => h.OnPointerUp(e));
                _upTarget = null;
                e.eligibleForClick = false;
                e.pointerPress = null;
            }
            Send<IBeginDragHandler>(_dragTarget, h => h.OnBeginDrag(e));
        }
        if (e.delta != Vector2.Zero) Send<IDragHandler>(_dragTarget, h => h.OnDrag(e));
    }

    private void EndPress(GameObject? hitNow, bool clickAllowed)
    {
        var e = _press!;
        _press = null;
        if (_upTarget is not null) Send<IPointerUpHandler>(_upTarget, h => h.OnPointerUp(e));
        if (e.dragging && _dragTarget is not null)
        {
            Send<IEndDragHandler>(_dragTarget, h => h.OnEndDrag(e));
        }
        else if (clickAllowed && e.eligibleForClick && _clickTarget is not null && hitNow is not null &&
                 FindHandler<IPointerClickHandler>(hitNow) == _clickTarget)
        {
            Send<IPointerClickHandler>(_clickTarget, h => h.OnPointerClick(e));
        }
        _upTarget = _clickTarget = _dragTarget = null;
    }

    private void Hover(GameObject? over, Vector2 pos)
    {
        var exit = over is null ? null : FindHandler<IPointerExitHandler>(over);
        var enter = over is null ? null : FindHandler<IPointerEnterHandler>(over);
        if (exit != _exitTarget)
        {
            if (_exitTarget is not null) Send<IPointerExitHandler>(_exitTarget, h => h.OnPointerExit(new PointerEventData { position = pos }));
            _exitTarget = exit;
        }
        if (enter != _enterTarget)
        {
            _enterTarget = enter;
            if (enter is not null) Send<IPointerEnterHandler>(enter, h => h.OnPointerEnter(new PointerEventData { position = pos }));
        }
    }

    /// <summary>Adds the canvases' draw items, lowest sort order first, after the world's.</summary>
    internal void EmitDrawItems(DrawList list)
    {
        foreach (var s in _selectables.ToArray()) s.RefreshTint();
        Rebuild();
        foreach (var e in _entries)
        {
            if (e.Alpha <= 0f) continue;
            e.Graphic.Emit(new UiDrawContext(list, e.ToScreen, e.Alpha, e.Clip));
        }
    }

    // ---- layout and hit testing ----------------------------------------------------------

    private void Rebuild()
    {
        _entries.Clear();
        SyncRoots();
        foreach (var c in _roots) Walk(c.gameObject, c.WorldToScreen(), 1f, null, true, c.isOverlay);
    }

    /// <summary>The root canvases, bottom to top, each put where its mode says it is.</summary>
    private void SyncRoots()
    {
        _roots.Clear();
        foreach (var c in _canvases)
            if (c.engaged && !c.marked && c.isRootCanvas) _roots.Add(c);
        if (_roots.Count > 1) _roots.Sort(CompareCanvases);
        foreach (var c in _roots) c.SyncSpace();
    }

    private void Walk(GameObject go, Matrix3x2 worldToScreen, float alpha, ScreenRect? clip, bool blocks, bool overlay)
    {
        if (!go.activeInHierarchy || go.marked) return;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is CanvasGroup { engaged: true, marked: false } g)
            {
                alpha *= g.alpha;
                blocks &= g.blocksRaycasts;
            }
        var toScreen = go.transform.localToWorldMatrix * worldToScreen;
        var childClip = clip;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.marked || !c.engaged) continue;
            switch (c)
            {
                case Graphic gr:
                    _entries.Add(new Entry(gr, toScreen, alpha, clip, blocks, overlay));
                    break;
                case RectMask2D m:
                    childClip = Intersect(childClip, RectTransform.ScreenBounds(m.rectTransform.rect, toScreen));
                    break;
                case ScrollRect s:
                    var view = s.viewRect;
                    childClip = Intersect(childClip, RectTransform.ScreenBounds(view.rect, view.transform.localToWorldMatrix * worldToScreen));
                    break;
            }
        }
        // Hidden panels are looked at without a call each: a canvas keeps most of its panels hidden.
        var kids = go.transform.children;
        for (var i = 0; i < kids.Count; i++)
            if (kids[i].owner is { activeInHierarchyCache: true, marked: false } kid) Walk(kid, worldToScreen, alpha, childClip, blocks, overlay);
    }

    private static ScreenRect Intersect(ScreenRect? a, ScreenRect b)
    {
        if (a is not { } r) return b;
        var x0 = Math.Max(r.X, b.X); var y0 = Math.Max(r.Y, b.Y);
        var x1 = Math.Min(r.X + r.Width, b.X + b.Width); var y1 = Math.Min(r.Y + r.Height, b.Y + b.Height);
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private Graphic? Raycast(Vector2 screen, bool overlayOnly)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (!e.Blocks || !e.Graphic.raycastTarget || (overlayOnly && !e.Overlay)) continue;
            if (e.Alpha * e.Graphic.DrawColor.a <= 0f && !HandlesPointer(e.Graphic.gameObject)) continue;
            if (e.Clip is { } clip && !clip.Contains(screen)) continue;
            if (!Matrix3x2.Invert(e.ToScreen, out var inv)) continue;
            if (e.Graphic.HitLocal(Vector2.Transform(screen, inv))) return e.Graphic;
        }
        return null;
    }

    // Bottom to top: see Canvas.
    private static int CompareCanvases(Canvas a, Canvas b)
    {
        var c = a.isOverlay.CompareTo(b.isOverlay);
        if (c != 0) return c;
        c = (a.renderMode == RenderMode.ScreenSpaceOverlay).CompareTo(b.renderMode == RenderMode.ScreenSpaceOverlay);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = a.transform.root.gameObject.persistent.CompareTo(b.transform.root.gameObject.persistent);
        if (c != 0) return c;
        return CompareHierarchy(a.transform, b.transform);
    }

    private static int CompareHierarchy(Transform a, Transform b)
    {
        var pa = Path(a); var pb = Path(b);
        for (var i = 0; i < Math.Min(pa.Count, pb.Count); i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        return pa.Count.CompareTo(pb.Count);

        static List<int> Path(Transform t)
        {
            var p = new List<int>();
            for (var x = t; x is not null; x = x.parent) p.Add(x.GetSiblingIndex());
            p.Reverse();
            return p;
        }
    }

    // ---- handlers ------------------------------------------------------------------------

    private static bool Handles<T>(GameObject go) where T : class
    {
        foreach (var c in go.components)
            if (c is Behaviour { engaged: true, marked: false } && c is T) return true;
        return false;
    }

    private static bool HandlesPointer(GameObject go) =>
        Handles<IPointerDownHandler>(go) || Handles<IPointerUpHandler>(go) || Handles<IPointerClickHandler>(go) ||
        Handles<IBeginDragHandler>(go) || Handles<IDragHandler>(go) || Handles<IEndDragHandler>(go);

    private static GameObject? FindHandler<T>(GameObject go) where T : class
    {
        for (var t = go.transform; t is not null; t = t.parent)
            if (Handles<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    private static GameObject? FindDragHandler(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            var o = t.gameObject;
            if (Handles<IDragHandler>(o) || Handles<IBeginDragHandler>(o) || Handles<IEndDragHandler>(o)) return o;
        }
        return null;
    }

    /// <summary>Calls every enabled behaviour of the object that implements the handler.</summary>
    private void Send<T>(GameObject go, Action<T> call) where T : class
    {
        if (go.marked) return;
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour { engaged: true, marked: false } b || c is not T h) continue;
            _world.EnsureStarted(b);
            _world.Guard(() => call(h), b);
        }
    }
}
