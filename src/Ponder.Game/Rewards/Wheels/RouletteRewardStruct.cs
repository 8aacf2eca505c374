namespace Ponder;

/// <summary>One slot of a wheel: its prize without and with a video, and its chance.</summary>
public readonly record struct RouletteRewardStruct(
    RouletteRewardType rewardType, int rewardCount, int adRewardCount, float probability)
{
    public bool IsCoins => rewardType == RouletteRewardType.ADD_COIN;
}
