namespace Ponder.Engine.Runtime;

/// <summary>One line of the log; <paramref name="Stack"/> is empty unless it reports an exception.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => Stack.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Stack}";
}
