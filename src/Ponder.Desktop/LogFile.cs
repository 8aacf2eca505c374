namespace Ponder.Desktop;

/// <summary>The log on disk: <c>ponder.log</c>, which becomes <c>ponder.old.log</c> when it is full.</summary>
public sealed class LogFile(string folder, int capacity = 256 * 1024)
{
    private readonly Lock _lock = new();
    private readonly string _path = Path.Combine(folder, "ponder.log");
    private LogEntry _last;

    /// <summary>Never fails: a log that cannot be written must not stop the game.</summary>
    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            // A hook that fails in every frame would soon push out the lines that tell how it began.
            if (entry == _last)
            {
                return;
            }

            _last = entry;
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length >= capacity)
                {
                    File.Move(_path, Path.Combine(folder, "ponder.old.log"), overwrite: true);
                }

                File.AppendAllText(_path, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it.
            }
        }
    }
}
