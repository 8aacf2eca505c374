namespace Ponder.Workshop;

/// <summary>Square grids whose holes are mirrored or turned about the middle.</summary>
public static class SymmetricBoard
{
    /// <summary>The cells, row by row, left by about this share of holes; null when they fall apart or leave a line empty.</summary>
    public static List<Cell>? Punch(int width, int height, double holeShare, Random random)
    {
        var cells = Cell.Grid(width, height).ToList();
        var symmetry = random.Next(width * height < 30 ? 2 : 3);
        while (cells.Count > width * height * (1 - holeShare))
        {
            var hole = random.Pick(cells);
            var (mirrored, turned) = (hole with { X = width - 1 - hole.X }, new Cell(width - 1 - hole.X, height - 1 - hole.Y));
            Cell[] holes = symmetry switch
            {
                0 => [hole, mirrored],
                1 => [hole, turned],
                _ => [hole, mirrored, turned, turned with { X = hole.X }],
            };
            cells.RemoveAll(holes.Contains);
        }

        var isFull = cells.DistinctBy(cell => cell.X).Count() == width && cells.DistinctBy(cell => cell.Y).Count() == height;
        var neighbours = NeighbourMasks(cells);
        var all = Masks.Of(Enumerable.Range(0, cells.Count));
        return isFull && Masks.FirstPart(all, neighbours) == all ? cells : null;
    }

    public static UInt128[] NeighbourMasks(List<Cell> cells) => [.. PathCover.GraphOf(cells).Select(Masks.Of)];
}
