namespace Ponder;

/// <summary>The stored progress of one mission. <paramref name="stageIndex"/> is the next stage to collect.</summary>
public sealed record MissionInfo(int stageIndex, int checkCount, DateTime checkCountLastUpdateTime)
{
    /// <summary>The wall clock without its zone, so that a stored day stays that day when the player travels.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Clock.Now, DateTimeKind.Unspecified);

    public bool IsFromToday => TimeTool.IsSameDay(checkCountLastUpdateTime, Now);
}
