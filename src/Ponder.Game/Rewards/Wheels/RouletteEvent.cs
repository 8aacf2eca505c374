namespace Ponder;

/// <summary>What <see cref="RouletteModel"/> announces.</summary>
public enum RouletteEvent
{
    TRY_COUNT_UPDATE,
    REWARD_UPDATE,
    REWARD_ROULETTE_COUNT_UPDATE,
}
