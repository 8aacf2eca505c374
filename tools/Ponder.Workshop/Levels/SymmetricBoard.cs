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

        return IsWhole(cells, width, height) ? cells : null;
    }

    /// <summary>Like <see cref="Punch"/>, but the holes are mirrored bars, and no two of them meet at a corner alone.</summary>
    public static List<Cell>? PunchBars(int width, int height, double holeShare, Random random)
    {
        var cells = Cell.Grid(width, height).ToList();
        var isMirroredTwice = random.Chance(0.5);
        while (cells.Count > width * height * (1 - holeShare))
        {
            var (start, step) = (random.Pick(cells), random.Pick(Cell.Steps));
            var bar = Enumerable.Range(0, random.Next(1, 4)).Select(place => start + step * place).ToList();
            var holes = bar.Concat(bar.Select(hole => hole with { X = width - 1 - hole.X })).ToList();
            cells.RemoveAll(holes.Contains);
            cells.RemoveAll(cell => isMirroredTwice && holes.Contains(cell with { Y = height - 1 - cell.Y }));
        }

        bool IsChequered(Cell corner) => cells.Contains(corner) == cells.Contains(corner + Cell.Right + Cell.Down)
            && cells.Contains(corner) != cells.Contains(corner + Cell.Right)
            && cells.Contains(corner) != cells.Contains(corner + Cell.Down);

        return !Cell.Grid(width - 1, height - 1).Any(IsChequered) && IsWhole(cells, width, height) ? cells : null;
    }

    public static UInt128[] NeighbourMasks(List<Cell> cells) => [.. PathCover.GraphOf(cells).Select(Masks.Of)];

    private static bool IsWhole(List<Cell> cells, int width, int height)
    {
        var isFull = cells.DistinctBy(cell => cell.X).Count() == width && cells.DistinctBy(cell => cell.Y).Count() == height;
        var neighbours = NeighbourMasks(cells);
        var all = Masks.Of(Enumerable.Range(0, cells.Count));
        return isFull && Masks.FirstPart(all, neighbours) == all;
    }
}
