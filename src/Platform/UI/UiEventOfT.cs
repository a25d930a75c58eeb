namespace TouchCare.Platform.UI;

/// <summary>A listener list whose calls carry a value (a slider's new value).</summary>
public class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.RemoveAll(l => l == listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        if (_listeners.Count == 0) return;
        foreach (var l in _listeners.ToArray()) UiEventGuard.Run(() => l(value));
    }
}
