namespace Ponder.Engine.Runtime;

/// <summary>Frame time, scaled and real, and the host's calendar.</summary>
public static class Clock
{
    /// <summary>
    /// After a stall, game time moves by no more than this, so that animations do not jump to their end. Time in which the
    /// host slept because nothing was due counts in full.
    /// </summary>
    private const float LongestStep = 1 / 3f;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Current.Delta;

    /// <summary>Seconds of real time in this frame.</summary>
    public static float RealDelta => Current.RealDelta;

    /// <summary>Seconds of game time from the start to this frame.</summary>
    public static double Time => Current.Time;

    /// <summary>Seconds of real time from the start to this frame.</summary>
    public static double RealTime => Current.RealTime;

    public static long FrameCount => Current.FrameCount;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => App.Host.Time.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;

    private static State Current => Scope.Get<State>();

    internal static void Advance(float seconds)
    {
        var state = Current;
        state.FrameCount++;
        state.RealDelta = seconds;
        state.RealTime += seconds;
        state.Delta = (float)Math.Min(seconds, Math.Max(LongestStep, Schedule.Planned)) * state.Scale;
        state.Time += state.Delta;
    }

    private sealed class State
    {
        public float Delta, RealDelta, Scale = 1;
        public double Time, RealTime;
        public long FrameCount;
    }
}
