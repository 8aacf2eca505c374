namespace Ponder;

/// <summary>The kinds of progress that a mission can count. The mission table holds the numbers.</summary>
public enum MissionCheckType
{
    GAME_MINUTE = 1,
    LOGIN_DAY = 2,
    COMPLETE_LEVEL_UNUSE_TIP = 3,
    UNLOCK_MODE = 4,
    USE_TIP = 5,
    COMPLETE_GAME_ANY_LEVEL = 6,
    COMPLETE_GAME_ALL_LEVEL = 7,
    WATCH_VIDEO_AD = 8,
    COMPLETE_GAME_SPECIFIED_LEVEL = 9,
}
