using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>
/// Tells levels apart by the distances within their boards and pieces, which no turning or mirroring changes, and by
/// their tiling: the hexagons and the bricks laid obliquely are one tiling, drawn two ways.
/// </summary>
public static class BlockFingerprint
{
    public static string Of(BlockLevelData level)
    {
        var grid = BlockGrid.Of(level);
        var pieces = level.lstShape.Select(shape => Spread(grid, grid.Home(shape))).Order();
        return $"{grid.GetType().Name} {Spread(grid, grid.Cells)} {string.Join(' ', pieces)}";
    }

    /// <summary>Sums a function of the distance over all pairs of cells, measured on the tiling with its cells made regular.</summary>
    private static long Spread(BlockGrid grid, IEnumerable<Cell> cells)
    {
        // The middles of cells lie on sixths of a step, so the squared distances below are whole numbers.
        var (across, down) = grid switch
        {
            TriangleGrid => (1, 3),
            StaggeredGrid => (3, 4),
            _ => (1, 1),
        };
        var middles = cells.Select(grid.Corners)
            .Select(corners => Vector2.Round(corners.Aggregate(Vector2.Add) / corners.Length / grid.CellSize * 6))
            .ToArray();
        return middles.Sum(a => middles.Sum(b =>
        {
            var squared = (long)(across * (a.X - b.X) * (a.X - b.X) + down * (a.Y - b.Y) * (a.Y - b.Y));
            return squared * squared;
        }));
    }
}
