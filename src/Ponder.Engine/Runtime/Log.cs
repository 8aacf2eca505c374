namespace Ponder.Engine.Runtime;

/// <summary>The log. It keeps nothing: hosts and tools listen to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => Scope.Get<State>().Written += value;
        remove => Scope.Get<State>().Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warn(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a broken promise of the code, and goes on.</summary>
    public static void Assert(bool condition, string message)
    {
        if (!condition)
        {
            Write(new LogEntry(LogLevel.Assert, message));
        }
    }

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogEntry entry)
    {
        // Rules and level formats are also used by tools that run no game.
        if (Scope.Exists)
        {
            Scope.Get<State>().Written?.Invoke(entry);
        }
    }

    private sealed class State
    {
        public Action<LogEntry>? Written;
    }
}
