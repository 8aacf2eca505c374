namespace Ponder;

/// <summary>One row of the level table: the experience needed to leave a level, and the coins paid for it.</summary>
public sealed record CharLevelData(int level, int exp, int rewardCoin);
