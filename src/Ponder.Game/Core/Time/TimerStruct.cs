namespace Ponder;

/// <summary>One registered timer of <see cref="TimeManager"/>.</summary>
internal sealed class TimerStruct(uint timerId, float timerDelay, Action callBack, int repeatCount, object? target)
{
    public uint timerId { get; } = timerId;

    public float timerDelay { get; } = timerDelay;

    public object? target { get; } = target;

    /// <summary>Cleared on removal, so that a timer already due in this frame does not fire.</summary>
    public Action? callBack { get; set; } = callBack;

    /// <summary>Firings left; 0 or less from the start means for ever.</summary>
    public int repeatCount { get; private set; } = repeatCount;

    /// <summary>Seconds until the next firing.</summary>
    public float curTime { get; private set; } = timerDelay;

    public bool IsSpent { get; private set; }

    /// <summary>Counts down and answers whether the timer is due. Time lost beyond one interval is dropped.</summary>
    public bool Advance(float seconds)
    {
        curTime -= seconds;
        if (curTime > 0)
        {
            return false;
        }

        IsSpent = repeatCount > 0 && --repeatCount == 0;
        curTime = Math.Max(0, curTime + timerDelay);
        return true;
    }
}
