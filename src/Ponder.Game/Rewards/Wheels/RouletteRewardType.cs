namespace Ponder;

/// <summary>What a slot of a wheel gives.</summary>
public enum RouletteRewardType
{
    ADD_COIN,
    USE_TIP,
}
