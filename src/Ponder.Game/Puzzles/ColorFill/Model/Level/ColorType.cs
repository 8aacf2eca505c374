namespace Ponder.Puzzles.ColorFill;

/// <summary>The colour of a snake. <see cref="NONE"/> is a hole in a solution, and an empty cell on the board.</summary>
public enum ColorType
{
    BLACK,
    BLUE,
    CYAN,
    GREEN1,
    GREEN,
    ORANGE,
    PINK,
    PURPLE,
    RED,
    YELLOW,
    NONE,
}
