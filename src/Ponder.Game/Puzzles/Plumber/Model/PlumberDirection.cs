namespace Ponder.Puzzles.Plumber;

/// <summary>The sides of a cell, clockwise.</summary>
public enum PlumberDirection
{
    UP,
    RIGHT,
    DOWN,
    LEFT,
}
