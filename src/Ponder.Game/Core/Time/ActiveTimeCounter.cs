/*
 * Each stopwatch is a record of start, pause moment and summed pauses, looked up by the id that
 * CreateTimeCounter hands out. Call TimeStart before reading, then TimePause and TimeContinue in
 * turn; elapsed time is worked out only when GetTime asks. An unknown id is ignored.
 */
namespace Ponder;

/// <summary>Stopwatches on game time that can be paused.</summary>
public sealed class ActiveTimeCounter
{
    private readonly Dictionary<uint, TimeCounter> _dicTimeCounter = [];
    private uint _timeId;

    public static ActiveTimeCounter inst => Scope.Get<ActiveTimeCounter>();

    public uint CreateTimeCounter()
    {
        // Raised before use, so the first id is 1.
        _dicTimeCounter[++_timeId] = new TimeCounter();
        return _timeId;
    }

    public void TimeStart(uint timeId) => Find(timeId)?.startTime = Clock.Time;

    /// <summary>
    /// A second pause keeps the first moment, so no paused time is lost.
    /// </summary>
    public void TimePause(uint timeId) => Find(timeId)?.endTime ??= Clock.Time;

    public void TimeContinue(uint timeId)
    {
        if (Find(timeId) is { endTime: { } pausedAt } counter)
        {
            counter.pauseTime += Clock.Time - pausedAt;
            counter.endTime = null;
        }
    }

    /// <summary>The seconds a stopwatch has run; 0 for an unknown id.</summary>
    public float GetTime(uint timeId) =>
        Find(timeId) is { } counter ? (float)((counter.endTime ?? Clock.Time) - counter.startTime - counter.pauseTime) : 0;

    public void RemoveTimeCounter(uint timeId) => _dicTimeCounter.Remove(timeId);

    private TimeCounter? Find(uint timeId) => _dicTimeCounter.GetValueOrDefault(timeId);

    private sealed class TimeCounter
    {
        public double startTime;
        /// <summary>
        /// Null while running.
        /// </summary>
        public double? endTime;
        public double pauseTime;
    }
}
