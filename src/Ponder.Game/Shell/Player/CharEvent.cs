/*
 * Identifies the change in each CharModel event; the numbers are set by hand, and 9 is unassigned.
 */
namespace Ponder;

/// <summary>What <see cref="CharModel"/> announces.</summary>
public enum CharEvent
{
    EXP_UPDATE = 0,
    LEVEL_UPDATE = 1,
    GOLDEN_UPDATE = 2,
    TIPS_CNT_UPDATE = 3,
    AD_TO_TIPS_CNT_UPDATE = 4,
    LAST_REWARD_UPDATE = 5,
    REWARD_DAY_COUNT = 6,
    ONLINE_REWARD_UPDATE = 7,
    LOGIN_RWD_UPDATE = 8,
    GAME_THEME_CHANGE = 10,
}
