namespace Ponder;

/// <summary>A step on a board.</summary>
public enum Direction
{
    NONE,
    UP,
    DOWN,
    LEFT,
    RIGHT,
    LEFT_UP,
    RIGHT_UP,
    LEFT_DOWN,
    RIGHT_DOWN,
}
