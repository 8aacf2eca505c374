using Ponder.Puzzles.Flow;

namespace Ponder.Workshop.Puzzles.Flow;

/// <summary>Makes empty boards whose outline and holes are mirrored both ways, and whose bridges lie opposite each other.</summary>
public static class FlowBoards
{
    /// <param name="isRounded">Cuts the corners off: a board of hexagons then is a hexagon itself.</param>
    public static FlowGrid Blank(FlowLevelType type, int width, int height, bool isRounded)
    {
        var cells = Enumerable.Repeat(FlowGridState.Normal, width * height);
        var grid = new FlowGrid(new() { levelType = type, width = width, height = height, lstGridData = [.. cells], lstAnswer = [] });
        var (right, bottom) = (width - 1, height - 1);
        Remove(grid, grid.Cells.Where(cell => OffCenter(grid, cell) is var (x, y) && (grid.IsHexes
            ? y + (isRounded ? x / 2 : 0) > bottom
            : isRounded && x == right && y == bottom)));
        return grid;
    }

    public static void PunchHoles(FlowGrid grid, Random random) =>
        Remove(grid, random.Pick([.. grid.Cells.GroupBy(cell => OffCenter(grid, cell))]));

    /// <summary>Adds exactly so many bridges, each among four plain cells; false when this try found no room for them.</summary>
    public static bool AddBridges(FlowGrid grid, int count, Random random)
    {
        var bridges = grid.Level.lstBridgeIndex;
        var opposites = grid.Cells.GroupBy(cell => Math.Min(cell, grid.Level.lstGridData.Count - 1 - cell));
        foreach (var orbit in random.Shuffled(opposites).Where(orbit => bridges.Count + orbit.Count() <= count))
        {
            bool IsPlain(int cell) => grid.IsPlayable(cell) && !grid.IsBridge(cell) && !orbit.Contains(cell);
            if (orbit.All(cell => grid.GetAroundGridList(cell).Count(IsPlain) == 4))
            {
                bridges.AddRange(orbit);
            }
        }

        return bridges.Count == count;
    }

    /// <summary>How far a cell is from the board's two axes, in half columns and half lines.</summary>
    private static (int X, int Y) OffCenter(FlowGrid grid, int cell)
    {
        var (width, height) = (grid.Level.width, grid.Level.height);
        var y = 2 * (grid.CenterOf(cell).Y - grid.CenterOf(width / 2).Y);
        return (Math.Abs(2 * (cell % width) - (width - 1)), Math.Abs((int)y - (height - 1)));
    }

    private static void Remove(FlowGrid grid, IEnumerable<int> cells) =>
        cells.ToList().ForEach(cell => grid.Level.lstGridData[cell] = FlowGridState.None);
}
