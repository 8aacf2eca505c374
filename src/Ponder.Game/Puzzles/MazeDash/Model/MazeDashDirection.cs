namespace Ponder.Puzzles.MazeDash;

/// <summary>A heading, in quarter turns clockwise from the right.</summary>
public enum MazeDashDirection
{
    RIGHT,
    DOWN,
    LEFT,
    UP,
}
