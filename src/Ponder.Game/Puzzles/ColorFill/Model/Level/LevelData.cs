namespace Ponder.Puzzles.ColorFill;

/// <summary>A board of snakes with its solution and its marks. Cells are numbered row by row from the top left.</summary>
public sealed record LevelData(int maxCol, int maxRow)
{
    public const int MaxSide = 20;

    /// <summary>The mode, from 1.</summary>
    public int level { get; init; }

    public int stage { get; init; }

    public List<Grid> lstGridData { get; init; } = [];

    /// <summary>The holes, as the editor keeps them. Play goes by <see cref="lstGridData"/>.</summary>
    public List<int> lstUnusePoint { get; init; } = [];

    public List<int> lstKeys { get; init; } = [];

    public List<int> lstLocks { get; init; } = [];

    public List<Arrow> lstArrowList { get; init; } = [];

    public List<int> lstLimitNumList { get; init; } = [];

    public List<ColorFillGuideStruct> lstGuide { get; init; } = [];

    public int CellCount => maxCol * maxRow;

    public Cell CellOf(int index) => Cell.FromIndex(index, maxCol);

    public bool IsHole(int index) => lstGridData[index].colorType == ColorType.NONE;

    /// <summary>Whether each of these cells shares a side with the next.</summary>
    public bool IsChain(List<int> cells) => cells.Zip(cells.Skip(1)).All(step => CellOf(step.First).IsNextTo(CellOf(step.Second)));

    /// <summary>The solution's snakes, each from its start, in the order in which their colours first appear.</summary>
    public OrderedDictionary<ColorType, List<int>> Snakes() => new(lstGridData
        .Where(grid => grid.colorType != ColorType.NONE)
        .GroupBy(grid => grid.colorType)
        .Select(snake => KeyValuePair.Create(snake.Key, snake.OrderBy(grid => grid.pt).Select(grid => grid.idx).ToList())));

    /// <summary>The same board with these snakes as its solution, and a hole wherever none lies.</summary>
    public LevelData WithSnakes(IEnumerable<KeyValuePair<ColorType, List<int>>> snakes)
    {
        var grids = Enumerable.Range(0, CellCount).Select(index => new Grid(index, ColorType.NONE, 0)).ToList();
        foreach (var (color, cells) in snakes)
        {
            foreach (var (place, index) in cells.Index())
            {
                grids[index] = new Grid(index, color, place);
            }
        }

        var holes = grids.Where(grid => grid.colorType == ColorType.NONE).Select(grid => grid.idx);
        return this with { lstGridData = grids, lstUnusePoint = [.. holes] };
    }
}
