namespace Ponder.Puzzles.Flow;

/// <summary>Whether a position of the board is a hole or a cell.</summary>
public enum FlowGridState
{
    None,
    Normal,
}
