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

    public static Wait Seconds(float seconds) => new(Clock.Time + seconds, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Clock.RealTime + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);
}
