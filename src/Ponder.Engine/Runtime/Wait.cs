namespace Ponder.Engine.Runtime;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _gameTime, _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime, double realTime, Func<bool>? condition) =>
        (_gameTime, _realTime, _condition) = (gameTime, realTime, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.Time >= _gameTime && Clock.RealTime >= _realTime && (_condition?.Invoke() ?? true);

    /// <summary>Seconds of real time until the wait may be over; 0 for one that must be asked in every frame.</summary>
    internal double SecondsLeft => _condition is not null
        ? 0
        : Math.Max(Schedule.RealSeconds(_gameTime - Clock.Time), _realTime - Clock.RealTime);

    /// <summary>
    /// While a routine goes on from a wait of game time, the moment that wait was due: a wait that follows it counts from
    /// there, so a chain of waits keeps its length however late the frames that end them come.
    /// </summary>
    [ThreadStatic]
    private static double? s_resumedAt;

    public static Wait Seconds(float seconds) => new((s_resumedAt ?? Clock.Time) + seconds, 0, null);

    /// <summary>Runs a routine's next step, counting the waits it starts from the moment this one was due.</summary>
    internal void Resume(Action step)
    {
        s_resumedAt = _condition is null && _realTime == 0 && _gameTime > 0 ? Math.Min(_gameTime, Clock.Time) : null;
        try
        {
            step();
        }
        finally
        {
            s_resumedAt = null;
        }
    }

    public static Wait RealSeconds(float seconds) => new(0, Clock.RealTime + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);
}
