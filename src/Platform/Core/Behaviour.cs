using System.Collections;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;

namespace TouchCare.Platform.Core;

/// <summary>
/// Game behaviour base. Call order:
/// Awake (once, when its object is first active in hierarchy) → OnEnable (each activation) →
/// Start (once, before its first Update, fixed step, trigger or pointer call) → FixedUpdate / Update /
/// LateUpdate every frame → OnDisable (each deactivation) → OnDestroy (at the end of the frame it was
/// destroyed in, if it ever woke). A behaviour added at run time wakes and enables at once.
/// Coroutines stop when the object is deactivated or the behaviour destroyed, not when it is only disabled;
/// delayed calls by name keep running while hidden and stop once destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool started;
    internal bool inUpdateList;
    internal readonly BehaviourTraits traits;

    protected Behaviour() => traits = BehaviourTraits.Of(GetType());

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            owner?.world.Sync(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => engaged;

    internal override bool EnabledSelf => _enabled;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    // Physics messages: the other collider of the pair.
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Collider2D other) { }
    protected internal virtual void OnCollisionExit2D(Collider2D other) { }

    // Pointer messages over this object's collider (the mouse stands in for a finger).
    protected internal virtual void OnMouseDown() { }
    protected internal virtual void OnMouseDrag() { }
    protected internal virtual void OnMouseUp() { }
    protected internal virtual void OnMouseEnter() { }
    protected internal virtual void OnMouseExit() { }

    internal override void RunAwake() => Awake();
    internal override void RunEnable() => OnEnable();
    internal override void RunDisable() => OnDisable();
    internal override void RunDestroy() => OnDestroy();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFixedUpdate() => FixedUpdate();

    // ---- timed calls -------------------------------------------------------------------

    /// <summary>Calls a method of this behaviour by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delaySeconds) => gameObject.world.Scheduler.Invoke(this, methodName, delaySeconds, -1f);

    /// <summary>Calls a method by name after a delay, then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        gameObject.world.Scheduler.Invoke(this, methodName, delaySeconds, repeatSeconds);

    public void CancelInvoke() => gameObject.world.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => gameObject.world.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => gameObject.world.Scheduler.IsInvoking(this, methodName);
    public bool IsInvoking() => gameObject.world.Scheduler.IsInvoking(this, null);

    public Coroutine StartCoroutine(IEnumerator routine) => gameObject.world.Scheduler.StartCoroutine(this, routine);

    /// <summary>
    /// Starts the routine method of this behaviour with that name (no parameter or one, given
    /// <paramref name="value"/>), resolved as other calls by name are; an unknown name is an error line.
    /// </summary>
    public Coroutine StartCoroutine(string methodName, object? value = null) => gameObject.world.Scheduler.StartCoroutine(this, methodName, value);

    public void StopCoroutine(Coroutine? routine) => gameObject.world.Scheduler.StopCoroutine(routine);

    /// <summary>Stops every routine of this behaviour that was started by this name.</summary>
    public void StopCoroutine(string methodName) => gameObject.world.Scheduler.StopCoroutine(this, methodName);
    public void StopAllCoroutines() => gameObject.world.Scheduler.StopAll(this);
}
