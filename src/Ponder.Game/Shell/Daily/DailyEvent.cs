namespace Ponder;

/// <summary>What <see cref="DailyDataModel"/> announces.</summary>
public enum DailyEvent
{
    DAILY_VIDEO_UPDATE,
    DAILY_LOGIN,
    IN_GAME_WATCH_VIDEO_UPDATE,
}
