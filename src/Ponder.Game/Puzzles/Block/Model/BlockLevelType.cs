namespace Ponder.Puzzles.Block;

/// <summary>The shape of a board's cells. Level files store the number.</summary>
public enum BlockLevelType
{
    TRIANGLE,
    RECT,
    HEXES,
    RECT_OBLIQUE,
    TRIANGLE_AN_ISOSCELES,
}
