namespace Ponder.Workshop;

/// <summary>A calendar and a stopwatch that move only when they are told to.</summary>
public sealed class ManualTime(DateTime utcNow) : TimeProvider
{
    private long _elapsedTicks;

    public DateTime UtcNow { get; set; } = utcNow;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => _elapsedTicks;

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        _elapsedTicks += span.Ticks;
    }
}
