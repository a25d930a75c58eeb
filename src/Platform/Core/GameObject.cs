namespace TouchCare.Platform.Core;

/// <summary>
/// A scene object: name, tag, active flags, a transform and components. It belongs to the
/// World that was current when it was made, and to that World's current scene unless persistent.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly World world;
    internal readonly List<Component> components = new();
    private bool _activeSelf = true;
    internal bool activeInHierarchyCache;
    internal bool persistent;

    private string _tag = "Untagged";

    /// <summary>The object's tag; a new one counts as a change of the hierarchy (the main camera is found by it).</summary>
    public string tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            _tag = value;
            world.StructureChanged();
        }
    }
    public int layer;

    public Transform transform { get; }

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        world = World.Current;
        this.name = name;
        transform = new Transform { owner = this };
        components.Add(transform);
        world.AddRoot(this);
        if (parent is not null) transform.SetParent(parent, false);
        else HierarchyChanged();
    }

    public GameObject gameObject => this;

    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => activeInHierarchyCache;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        HierarchyChanged();
    }

    public bool CompareTag(string t) => tag == t;

    internal void HierarchyChanged()
    {
        var parent = transform.parent;
        var now = _activeSelf && !marked && (parent is null || parent.gameObject.activeInHierarchyCache);
        if (now == activeInHierarchyCache) { world.SyncObject(this); FollowMarkedParent(); return; }
        activeInHierarchyCache = now;
        world.StructureChanged();
        world.SyncObject(this);
        // Children in a stable snapshot: handlers may reparent or hide things.
        foreach (var c in transform.children.ToArray()) c.gameObject.HierarchyChanged();
        FollowMarkedParent();
    }

    /// <summary>Made or moved under a parent already marked for destruction: it goes with the parent.</summary>
    private void FollowMarkedParent()
    {
        if (!marked && transform.parent is { } p && p.gameObject.marked) world.Destroy(this, 0);
    }

    // ---- components ----------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component whose fields are set by <paramref name="configure"/> before it wakes.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        var c = new T();
        configure(c);
        return AddComponent(c);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.owner is not null) throw new InvalidOperationException("Component already attached");
        component.owner = this;
        components.Add(component);
        world.StructureChanged();
        world.Sync(component);
        // Added to an object marked for destruction: it wakes as any added part does, then goes with it.
        if (marked) world.Destroy(component, 0);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.marked && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (!c.marked && c is T t) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyCache) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var ch in transform.children)
            if (ch.gameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (go.marked || (!inactive && !go.activeInHierarchyCache)) return;
            foreach (var c in go.components) if (!c.marked && c is T t) into.Add(t);
            foreach (var ch in go.transform.children) Collect(ch.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Calls a method by name on every behaviour of this object (argument optional).</summary>
    public void SendMessage(string methodName, object? argument = null) => world.Messages.Send(this, methodName, argument);

    /// <summary>The first active object with this name, searching every loaded object.</summary>
    public static GameObject? Find(string name) => World.Current.FindActive(go => go.name == name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindActive(go => go.tag == tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllActive(go => go.tag == tag);

    public static T? FindFirstObjectByType<T>() where T : Component => World.Current.FindFirstComponent<T>();
    public static T[] FindObjectsByType<T>() where T : Component => World.Current.FindAllComponents<T>();
}
