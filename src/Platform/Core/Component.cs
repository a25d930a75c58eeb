namespace TouchCare.Platform.Core;

/// <summary>
/// A part attached to a scene object. Engine components (colliders, renderers, animators)
/// hook in through the internal Engage/Disengage calls, which run before the game's own
/// OnEnable/OnDisable so the engine's view is up to date when game code runs.
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached");
    public Transform transform => gameObject.transform;
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public override string name { get => gameObject.name; set => gameObject.name = value; }

    internal bool awoken;
    /// <summary>Awake, enabled and on an active object: receiving calls.</summary>
    internal bool engaged;


    /// <summary>Own enabled flag; plain components are always enabled.</summary>
    internal virtual bool EnabledSelf => true;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    /// <summary>Engine hook: first activation, before the game's Awake.</summary>
    internal virtual void EngineAwake() { }
    /// <summary>Engine hook: the component starts receiving calls.</summary>
    internal virtual void EngineEngage() { }
    /// <summary>Engine hook: the component stops receiving calls (disabled, hidden or marked).</summary>
    internal virtual void EngineDisengage() { }
    /// <summary>Engine hook: the component was marked for destruction.</summary>
    internal virtual void EngineMarked() { }

    internal virtual void RunAwake() { }
    internal virtual void RunEnable() { }
    internal virtual void RunDisable() { }
    internal virtual void RunDestroy() { }
}
