namespace Ponder;

/// <summary>A model with a bus of its own. Adding a listener again only moves it to the end of the order.</summary>
public class ModelBase
{
    private readonly ListenerTable _listeners = new();

    /// <summary>How many listeners are registered, which shows whether a closed screen left one behind.</summary>
    public int ListenerCount => _listeners.Count;

    public void AddListener(Enum modelEvent, Action<object?> listener) => AddOnce(modelEvent, listener);

    public void AddListener(Enum modelEvent, Action listener) => AddOnce(modelEvent, listener);

    public void RemoveListener(Enum modelEvent, Action<object?> listener) => _listeners.Remove(modelEvent, listener);

    public void RemoveListener(Enum modelEvent, Action listener) => _listeners.Remove(modelEvent, listener);

    public void SendEvent(Enum modelEvent, object? param = null) => _listeners.Send(modelEvent, param);

    public void ClearAllEventListener() => _listeners.Clear();

    public virtual void Dispose() => ClearAllEventListener();

    private void AddOnce(Enum modelEvent, Delegate listener)
    {
        _listeners.Remove(modelEvent, listener);
        _listeners.Add(modelEvent, listener);
    }
}
