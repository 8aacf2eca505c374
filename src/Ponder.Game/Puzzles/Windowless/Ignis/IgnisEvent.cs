namespace Ponder.Puzzles.Windowless;

/// <summary>The events of <see cref="IgnisModel"/>.</summary>
public enum IgnisEvent
{
    FIRE_COUNT_UPDATE = 0,
    GAME_STATE_UPDATE = 1,
    TIP_STATE_UPDATE = 2,
}
