namespace Ponder.Puzzles.Escape;

/// <summary>Runs an <see cref="EscapeSearch"/> in the background and reports on the main thread, which only polls it.</summary>
public sealed class EscapeSolver(int[] mapInfo, EscapeMap map) : IDisposable
{
    private readonly CancellationTokenSource _cancellation = new();
    private List<SolveStep>? _steps;

    public bool canEscape => _steps is not null;

    /// <summary>Ends when the workers have, which is before the report.</summary>
    public Task Work { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Calls back once, unless the solver is disposed first; at once, with no steps, when the way is already clear.
    /// </summary>
    public void TrySolve(Action<EscapeSolver> onSolveComplete)
    {
        if (EscapeTool.CanEscape(mapInfo, map.RedBar.idx, map))
        {
            Log.Warn("@EscaperSolver->TrySolve it already can escape!");
            _steps = [];
            onSolveComplete(this);
            return;
        }

        var token = _cancellation.Token;
        var search = Task.Factory.StartNew(() => new EscapeSearch(map).Run(mapInfo, token), TaskCreationOptions.LongRunning);
        Work = search;
        Routines.Start(CheckThread(search, onSolveComplete), this);
    }

    public IReadOnlyList<SolveStep> GetSolveStep() => _steps ?? [];

    public void Dispose()
    {
        Routines.Stop(this);
        _cancellation.Cancel();
    }

    private IEnumerable<Wait> CheckThread(Task<List<SolveStep>?> search, Action<EscapeSolver> onSolveComplete)
    {
        var startTime = Clock.RealTime;
        yield return Wait.Until(() => search.IsCompleted);
        Log.Info(FormattableString.Invariant($"@EscapeSolver solve use {Clock.RealTime - startTime:0.###}"));
        _steps = search.Result;
        onSolveComplete(this);
    }
}
