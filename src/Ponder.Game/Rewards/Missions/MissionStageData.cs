namespace Ponder;

/// <summary>One stage of a mission: the count that reaches it and the coins that it pays.</summary>
public readonly record struct MissionStageData(int checkCount, int rewardCoin);
