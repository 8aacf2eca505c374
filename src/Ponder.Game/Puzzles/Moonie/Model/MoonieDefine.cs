namespace Ponder.Puzzles.Moonie;

/// <summary>The measures of the painting maze's board.</summary>
public static class MoonieDefine
{
    /// <summary>The room for the inner cells, those inside the outer ring of walls, and the largest that a cell may be.</summary>
    public const float INNER_WIDTH = 504, INNER_HEIGHT = 586, MAX_CELL_SIZE = 77;

    /// <summary>The side of a cell of a board of so many columns and rows, its outer ring included.</summary>
    public static float CellSize(int width, int height)
    {
        var size = INNER_WIDTH / (width - 2);
        if (size * (height - 2) > INNER_HEIGHT)
        {
            size = INNER_HEIGHT / (height - 2);
        }

        return Math.Min(size, MAX_CELL_SIZE);
    }
}
