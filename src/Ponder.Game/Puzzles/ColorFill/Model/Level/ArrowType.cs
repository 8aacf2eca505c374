namespace Ponder.Puzzles.ColorFill;

/// <summary>A straight arrow names the way out of its cell; a bent one names the side it is entered from, then the way out.</summary>
public enum ArrowType
{
    UP,
    DOWN,
    RIGHT,
    LEFT,
    DOWN_LEFT,
    DOWN_RIGHT,
    LEFT_DOWN,
    LEFT_UP,
    RIGHT_DOWN,
    RIGHT_UP,
    UP_LEFT,
    UP_RIGHT,
}
