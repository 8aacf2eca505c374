namespace Ponder.Puzzles.MazeDash;

/// <summary>What an item does.</summary>
public enum MazeDashItemEffect
{
    NONE,
    STOP,
    DISAPPEAR,
    CHANGE_DIRECTION,
    TRANSFER,
}
