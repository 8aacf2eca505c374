namespace Ponder;

/// <summary>Delayed and repeating callbacks on game time. A timer fires at most once in a frame.</summary>
public static class TimeManager
{
    /// <summary>How many timers are pending, which shows whether a closed screen left one behind.</summary>
    public static int Count => Current.Timers.Count;

    private static State Current => Scope.Get<State>();

    /// <summary>Fires <paramref name="repeatCount"/> times, or for ever when that is 0. Answers the timer's id.</summary>
    public static uint Add(float interval, Action callBack, int repeatCount, object? target = null)
    {
        var state = Current;
        state.Timers.Add(new TimerStruct(++state.LastId, interval, callBack, repeatCount, target));
        return state.LastId;
    }

    public static uint Add(float delaySecond, Action callBack, bool isLoop = false, object? target = null) =>
        Add(delaySecond, callBack, isLoop ? 0 : 1, target);

    /// <summary>Fires once, in the next frame.</summary>
    public static uint CallLater(Action callback, object? target = null) => Add(0.001f, callback, 1, target);

    public static void Remove(uint timerId) => RemoveWhere(timer => timer.timerId == timerId);

    /// <summary>Removes every timer of the callback, or only the latest. Answers how many were found.</summary>
    public static int Remove(Action callback, bool removeAll = true)
    {
        var found = Current.Timers.FindAll(timer => timer.callBack == callback);
        RemoveWhere(timer => removeAll ? found.Contains(timer) : timer == found.LastOrDefault());
        return found.Count;
    }

    /// <summary>Removes every timer that this very object owns.</summary>
    public static void Remove(object? target)
    {
        if (target is not null)
        {
            RemoveWhere(timer => ReferenceEquals(timer.target, target));
        }
    }

    public static void ClearInvoke() => Current.Timers.Clear();

    public static float GetPlayingTime() => Current.PlayingTime;

    /// <summary>Counts every timer down first and then fires those due, so callbacks may add and remove timers freely.</summary>
    public static void Update(float deltaTime)
    {
        if (deltaTime == 0)
        {
            return;
        }

        var state = Current;
        state.PlayingTime += deltaTime;
        List<TimerStruct>? due = null;
        foreach (var timer in state.Timers)
        {
            if (timer.Advance(deltaTime))
            {
                (due ??= []).Add(timer);
            }
        }

        if (due is not null)
        {
            due.ForEach(Fire);
            RemoveWhere(timer => timer.IsSpent);
        }
    }

    private static void Fire(TimerStruct timer)
    {
        try
        {
            timer.callBack?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Remove(timer.timerId);
        }
    }

    private static void RemoveWhere(Predicate<TimerStruct> match)
    {
        var timers = Current.Timers;
        foreach (var timer in timers.FindAll(match))
        {
            timer.callBack = null;
            timers.Remove(timer);
        }
    }

    private sealed class State
    {
        public readonly List<TimerStruct> Timers = [];
        public uint LastId;
        public float PlayingTime;

        public State() => Schedule.Watch(SecondsUntilDue);

        private double SecondsUntilDue()
        {
            var due = double.PositiveInfinity;
            foreach (var timer in Timers)
            {
                due = Math.Min(due, timer.curTime);
            }

            return Schedule.RealSeconds(due);
        }
    }
}
