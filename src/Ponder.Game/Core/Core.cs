namespace Ponder;

/// <summary>The frame pump: it fires timers, drains the job queue and owns the routines that outlive a screen.</summary>
public sealed class Core : Actor
{
    private const int LogLines = 20;

    private readonly Queue<string> _log = [];

    private Core()
    {
    }

    /// <summary>The one pump, started on first use.</summary>
    public static Core inst => Scope.Get(static () => Spawn(new Core()));

    public int mainThreadID { get; } = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadID;

    /// <summary>The latest entries given to <see cref="HandleLog"/>.</summary>
    public string LogInfo => string.Concat(_log);

    public static bool HasWriteAccessToFolder(string folderPath)
    {
        try
        {
            var probe = Path.Combine(folderPath, Path.GetRandomFileName());
            File.WriteAllText(probe, "1");
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Starts a routine that lives as long as the game.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(steps, this);

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        while (_log.Count > LogLines)
        {
            _log.Dequeue();
        }

        _log.Enqueue($"\n [{type}] : {logString}");
        if (type == LogLevel.Exception)
        {
            _log.Enqueue("\n" + stackTrace);
        }
    }

    protected override void OnCreate()
    {
        KeepAcrossScenes();
        CodePipeline.Init(mainThreadID);
    }

    protected override void OnFrame()
    {
        TimeManager.Update(Clock.Delta);
        CodePipeline.OnMainThreadUpdate();
    }
}
