namespace Ponder;

/// <summary>The prize tables of the three wheels, in the order of their faces, and the limits of the wheel entrance.</summary>
public static class RouletteDefine
{
    public const int MAX_TRY_COUNT = 3;
    public const int MAX_GOLD = 300;
    public const int MAX_NOT_WATCH_AD = 5;
    public const float ENTRANCE_MAX_SHOW_TIME = 45f;
    public const float ENTRANCE_MAX_SHOW_TIME_PRE_LEVEL = 10f;

    /// <summary>The slot of the lobby wheel's very first spin.</summary>
    public const int FIRST_REWARD = 4;

    public const int ROULETTE_COIN_NOT_WATCH_AD_MAX_COUNT = 2;

    /// <summary>The slot that the lobby wheel stops on once too many of its coin prizes were taken without a video.</summary>
    public const int ROULETTE_COIN_NOT_WATCH_AD_REWARD = 4;

    /// <summary>The lobby wheel.</summary>
    public static readonly IReadOnlyList<RouletteRewardStruct> REWARD_LIST =
    [
        new(RouletteRewardType.ADD_COIN, 10, 40, 0.30f),
        new(RouletteRewardType.ADD_COIN, 20, 60, 0.20f),
        new(RouletteRewardType.ADD_COIN, 100, 200, 0.05f),
        new(RouletteRewardType.USE_TIP, 1, 1, 0.15f),
        new(RouletteRewardType.USE_TIP, 0, 1, 0.25f),
    ];

    /// <summary>The wheel inside a level.</summary>
    public static readonly IReadOnlyList<RouletteRewardStruct> REWARD_LIST2 =
        [Coins(20, 0.30f), Coins(40, 0.20f), Tip(0.10f), Coins(30, 0.25f), Coins(100, 0.05f), Tip(0.10f)];

    /// <summary>The wheel at the end of a level.</summary>
    public static readonly IReadOnlyList<RouletteRewardStruct> REWARD_LIST3 =
        [Coins(15, 0.10f), Coins(30, 0.25f), Coins(50, 0.10f), Coins(20, 0.15f), Coins(25, 0.35f), Coins(100, 0.05f)];

    private const float Tolerance = 0.000001f;

    /// <summary>The slot that a roll in [0, 1) falls on. What the chances leave over belongs to the last slot.</summary>
    public static int Draw(IReadOnlyList<RouletteRewardStruct> table, float roll)
    {
        for (var slot = 0; slot < table.Count; slot++)
        {
            roll -= table[slot].probability;
            if (roll <= Tolerance)
            {
                return slot;
            }
        }

        return table.Count - 1;
    }

    private static RouletteRewardStruct Coins(int count, float chance) => new(RouletteRewardType.ADD_COIN, count, count, chance);

    private static RouletteRewardStruct Tip(float chance) => new(RouletteRewardType.USE_TIP, 1, 1, chance);
}
