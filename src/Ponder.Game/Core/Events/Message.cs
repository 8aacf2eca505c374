namespace Ponder;

/// <summary>The global bus. Listeners run at once and in order; one added twice runs twice.</summary>
public static class Message
{
    private static ListenerTable Listeners => Scope.Get<ListenerTable>();

    /// <summary>How many listeners are registered, which shows whether a closed screen left one behind.</summary>
    public static int ListenerCount => Listeners.Count;

    public static void AddListener(Enum type, Action<object?> listener) => Listeners.Add(type, listener);

    public static void AddListener(Enum type, Action listener) => Listeners.Add(type, listener);

    public static void RemoveListener(Enum type, Action<object?> listener) => Listeners.Remove(type, listener);

    public static void RemoveListener(Enum type, Action listener) => Listeners.Remove(type, listener);

    public static void Send(Enum type, object? param = null) => Listeners.Send(type, param);
}
