namespace Ponder;

/// <summary>The limits of the daily challenges.</summary>
public static class DailyChallengesDef
{
    /// <summary>The challenges of one day.</summary>
    public const int DAILY_CHALLENGES_LEVEL_NUM = 10;
}
