namespace Ponder.Desktop;

/// <summary>
/// Logs how long the drawn frames of each level took, from the arrival of the input that they answer (or from their start,
/// for one that moves by itself) to the screen, and the managed heap after the last collection. PONDER_TIMINGS=1 switches
/// it on.
/// </summary>
internal sealed class FrameMeter
{
    private readonly List<double> _milliseconds = [];

    /// <summary>The frames, in the whole run, that answered input which came after a still moment.</summary>
    private readonly List<double> _answers = [];
    private PuzzleWindow? _level;

    public static FrameMeter? IfWanted() => Environment.GetEnvironmentVariable("PONDER_TIMINGS") == "1" ? new FrameMeter() : null;

    public void Add(TimeSpan frame, bool afterStill)
    {
        if (afterStill)
        {
            _answers.Add(frame.TotalMilliseconds);
        }

        var level = WindowManager.Windows.OfType<PuzzleWindow>().FirstOrDefault();
        if (level != _level)
        {
            Report();
            _level = level;
            _milliseconds.Clear();
        }

        _milliseconds.Add(frame.TotalMilliseconds);
    }

    /// <summary>Logs how soon input that came to a still game was answered on the screen.</summary>
    public void ReportAnswers()
    {
        if (_answers.Count > 0)
        {
            var (median, p99) = Percentiles(_answers);
            Log.Info($"@FrameMeter input after a still moment: {_answers.Count} answers, median {median:0.0} ms, p99 {p99:0.0} ms");
        }
    }

    private static (double Median, double P99) Percentiles(List<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        return (sorted[sorted.Count / 2], sorted[(int)Math.Ceiling(0.99 * sorted.Count) - 1]);
    }

    private void Report()
    {
        if (_level is not null && _milliseconds is [var opening, _, ..])
        {
            var play = _milliseconds.Skip(1).ToList();
            var (median, p99) = Percentiles(play);
            var frames = $"{play.Count} frames, median {median:0.0} ms, p99 {p99:0.0} ms";
            var heap = GC.GetGCMemoryInfo();
            var memory = $"managed heap {heap.HeapSizeBytes / 1048576.0:0.0} MB of {heap.TotalCommittedBytes / 1048576.0:0.0} MB committed";
            Log.Info($"@FrameMeter {_level.Played}: opening {opening:0.0} ms, {frames}, {memory}");
        }
    }
}
