using static Ponder.Direction;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>
/// Where a cell lies, with y up. Without a direction it is the unit square centred on (X, Y); with one, it is the triangle
/// whose hypotenuse of length 2 is centred there and whose apex lies one unit that way.
/// </summary>
public readonly record struct FoldPlace(int X, int Y, Direction Direction = NONE)
{
    /// <summary>The cell's name in a level file.</summary>
    public string GetGridKey() => $"{X}_{Y}_{Direction}";

    public Vector2 Point => new(X, Y);

    /// <summary>The corners, which run clockwise once y is turned down.</summary>
    public Vector2[] Corners
    {
        get
        {
            var apex = StepOf(Direction);
            return Direction == NONE
                ? [new(X - 0.5f, Y + 0.5f), new(X + 0.5f, Y + 0.5f), new(X + 0.5f, Y - 0.5f), new(X - 0.5f, Y - 0.5f)]
                : [Point + apex.Perpendicular(), Point + apex, Point - apex.Perpendicular()];
        }
    }

    /// <summary>One step in a direction, with y up.</summary>
    public static Vector2 StepOf(Direction direction) => new(
        direction is RIGHT or RIGHT_UP or RIGHT_DOWN ? 1 : direction is LEFT or LEFT_UP or LEFT_DOWN ? -1 : 0,
        direction is UP or LEFT_UP or RIGHT_UP ? 1 : direction is DOWN or LEFT_DOWN or RIGHT_DOWN ? -1 : 0);
}
