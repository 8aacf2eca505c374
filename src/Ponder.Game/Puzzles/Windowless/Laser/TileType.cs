namespace Ponder.Puzzles.Windowless;

/// <summary>The kinds of laser tile. Level files hold the numbers.</summary>
public enum TileType
{
    EMPTY = 0,
    SOURCE = 1,
    DESTINATION = 2,
    CORNER = 3,
    DOUBLECORNER = 4,
    DIVIDER_3 = 5,
    DIVIDER_4 = 6,
    TUNNEL = 7,
    BLOCK = 8,
    TELEPORT = 9,
    STAR = 10,
    SOURCE_2 = 11,
    SOURCE_3 = 12,
    SOURCE_4 = 13,
}
