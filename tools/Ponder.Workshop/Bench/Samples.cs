using System.Diagnostics;

namespace Ponder.Workshop;

/// <summary>The time and the allocation of many runs of one thing, on one thread.</summary>
public sealed class Samples
{
    private readonly List<double> _milliseconds = [];
    private long _startTime;
    private long _startBytes;
    private long _bytes;

    public int Count => _milliseconds.Count;

    public double TotalMilliseconds { get; private set; }

    public double BytesPerRun => (double)_bytes / Count;

    /// <summary>The milliseconds that this share of the runs stayed within.</summary>
    public double Percentile(double share) => _milliseconds.Order().ElementAt((int)Math.Ceiling(share * Count) - 1);

    public void Start() => (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void Stop()
    {
        var elapsed = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        _milliseconds.Add(elapsed);
        TotalMilliseconds += elapsed;
    }

    public void Measure(Action action)
    {
        Start();
        action();
        Stop();
    }
}
