using static Ponder.Direction;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>What a board must be for the folds to find their cells by name, and for its cells to lie side by side.</summary>
public static class FoldingBlocksLevelCheck
{
    /// <summary>The middles of a triangle's four quarters of unit squares, times six, seen with its apex up.</summary>
    private static readonly (int Across, int Up)[] Quarters = [(-3, 1), (3, 1), (-1, 3), (1, 3)];

    /// <exception cref="InvalidDataException">The board cannot be played.</exception>
    public static void Require(FoldingBlocksLevelData level)
    {
        var isTriangles = level.levelType == FoldingBlocksLevelType.TRIANGLE;
        LevelCheck.Require(Enum.IsDefined(level.levelType), "the board is of no known kind");

        // The fold lines of triangles are found by measures that take the height for the width too.
        LevelCheck.Require(!isTriangles || level.width <= level.height + 1, "the board of triangles is too wide");
        var (right, top) = isTriangles ? (level.width, level.height) : (level.width - 1, level.height - 1);
        foreach (var (key, cell) in level.dicGrids)
        {
            LevelCheck.Require(key == new FoldPlace(cell.x, cell.y, cell.direction).GetGridKey(), $"the cell {key} is named wrongly");
            LevelCheck.Require(cell is { x: >= 0, y: >= 0 } && cell.x <= right && cell.y <= top, $"the cell {key} is off the board");
            LevelCheck.Require(
                isTriangles ? cell.direction is UP or DOWN or LEFT or RIGHT : cell.direction == NONE,
                $"the cell {key} has the shape of another board");
        }

        var covered = isTriangles ? level.dicGrids.Values.SelectMany(QuartersOf).ToList() : [];
        LevelCheck.Require(covered.Distinct().Count() == covered.Count, "two cells overlap");
    }

    /// <summary>A triangle is four quarters of the unit squares around it, which no other cell may share.</summary>
    private static IEnumerable<(int, int)> QuartersOf(FoldingBlocksGridData cell)
    {
        var apex = FoldPlace.StepOf(cell.direction);
        var (upX, upY, acrossX, acrossY) = ((int)apex.X, (int)apex.Y, (int)apex.Y, -(int)apex.X);
        return Quarters.Select(quarter => (
            (6 * cell.x) + (quarter.Across * acrossX) + (quarter.Up * upX),
            (6 * cell.y) + (quarter.Across * acrossY) + (quarter.Up * upY)));
    }
}
