namespace Ponder.Puzzles.MazeDash;

/// <summary>Whether a cell is part of the board, or a hole.</summary>
public enum MazeDashMapState
{
    CAN_PASS,
    CANT_PASS,
}
