namespace Ponder.Puzzles.Block;

/// <summary>Whether a position of the map is a cell of the board. Level files store the number.</summary>
public enum BlockMapGridState
{
    CANT_PLACE,
    CAN_PLACE,
}
