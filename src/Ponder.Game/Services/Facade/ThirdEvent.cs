namespace Ponder.ThirdSdk;

/// <summary>The service layer's event bus: events may be sent from any thread and are heard on the main one.</summary>
public sealed class ThirdEvent
{
    private readonly Dictionary<THIRD_EVENT_TYPE, Action<object?>?> _list = [];
    private readonly ThirdThread _thread = ThirdThread.inst;

    public static ThirdEvent inst => Scope.Get<ThirdEvent>();

    /// <summary>A listener that is added again moves to the end.</summary>
    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        _list[type] = _list.GetValueOrDefault(type) - listener + listener;

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        _list[type] = _list.GetValueOrDefault(type) - listener;

    /// <summary>Reaches those who listen when the event is delivered, not when it is sent.</summary>
    public void SendEvent(THIRD_EVENT_TYPE type, object? argument = null) =>
        _thread.MainThreadRun(() => _list.GetValueOrDefault(type)?.Invoke(argument));
}
