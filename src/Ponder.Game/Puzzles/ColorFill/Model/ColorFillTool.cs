namespace Ponder.Puzzles.ColorFill;

/// <summary>What the marks of a level ask of a snake.</summary>
public static class ColorFillTool
{
    /// <summary>The side that an arrow's cell is entered from, null for any, and the side that it is left by.</summary>
    public static (Cell? Entry, Cell Exit) SidesOf(ArrowType arrow) => arrow switch
    {
        ArrowType.UP => (null, Cell.Up),
        ArrowType.DOWN => (null, Cell.Down),
        ArrowType.RIGHT => (null, Cell.Right),
        ArrowType.LEFT => (null, Cell.Left),
        ArrowType.DOWN_LEFT => (Cell.Down, Cell.Left),
        ArrowType.DOWN_RIGHT => (Cell.Down, Cell.Right),
        ArrowType.LEFT_DOWN => (Cell.Left, Cell.Down),
        ArrowType.LEFT_UP => (Cell.Left, Cell.Up),
        ArrowType.RIGHT_DOWN => (Cell.Right, Cell.Down),
        ArrowType.RIGHT_UP => (Cell.Right, Cell.Up),
        ArrowType.UP_LEFT => (Cell.Up, Cell.Left),
        ArrowType.UP_RIGHT => (Cell.Up, Cell.Right),
        _ => throw new ArgumentOutOfRangeException(nameof(arrow)),
    };

    /// <summary>Whether a step obeys the arrows of the two cells. Where both have one, the cell being left decides alone.</summary>
    public static bool IsArrowRight(ArrowType? left, ArrowType? entered, Cell step) => (left, entered) switch
    {
        ({ } arrow, _) => SidesOf(arrow).Exit == step,
        (_, { } arrow) => SidesOf(arrow).Entry is not { } side || side == -step,
        _ => true,
    };

    /// <summary>The order in which hints draw the snakes: keys before the locks that they open, and unmarked snakes last.</summary>
    public static List<ColorType> TipOrder(LevelData level) =>
    [
        .. level.Snakes()
            .Where(snake => snake.Value.Count > 1)
            .OrderBy(snake => (snake.Value.Any(level.lstKeys.Contains), snake.Value.Any(level.lstLocks.Contains)) switch
            {
                (true, false) => 0,
                (true, true) => 1,
                (false, true) => 2,
                _ => 3,
            })
            .Select(snake => snake.Key),
    ];
}
