namespace Ponder;

/// <summary>The ad engine's clock. It is the wall clock, so cooldowns also run while the game is paused.</summary>
public sealed class TimeHelper
{
    private readonly DateTime _start = Clock.UtcNow;

    /// <summary>Seconds since this clock was first read.</summary>
    public static float realtimeSinceStartup
    {
        get
        {
            var start = Scope.Get<TimeHelper>()._start;
            return (float)(Clock.UtcNow - start).TotalSeconds;
        }
    }
}
