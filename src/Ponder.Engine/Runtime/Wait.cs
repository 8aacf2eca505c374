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

    public static Wait Seconds(float seconds) => new(Clock.Time + seconds, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Clock.RealTime + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);
}
