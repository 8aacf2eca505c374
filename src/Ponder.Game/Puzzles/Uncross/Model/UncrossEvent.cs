namespace Ponder.Puzzles.Uncross;

/// <summary>What the untangle model announces.</summary>
public enum UncrossEvent
{
    GAME_STATE_CHANGE,
}
