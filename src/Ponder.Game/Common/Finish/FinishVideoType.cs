namespace Ponder;

/// <summary>What the video offered after a level earns.</summary>
public enum FinishVideoType
{
    GIVE_COIN = 0,
    USE_ROULETTE = 1,
}
