using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>
/// A list of listeners, bound by scene data and at run time. The same listener may be added more than
/// once and is then called once per addition. Invoke works on a snapshot, so listeners may add or remove
/// listeners; an exception in one listener is logged and the others still run.
/// </summary>
public class UiEvent
{
    private readonly List<Action> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);
    /// <summary>Removes every addition of this listener.</summary>
    public void RemoveListener(Action listener) => _listeners.RemoveAll(l => l == listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        if (_listeners.Count == 0) return;
        foreach (var l in _listeners.ToArray()) UiEventGuard.Run(l);
    }
}
