namespace Ponder.Puzzles.Moonie;

/// <summary>The floor of a painting maze inside its ring of walls, and how the painter slides over it.</summary>
public sealed record MoonieBoard(int Width, int Height, IReadOnlySet<Cell> Floor, Cell Start)
{
    /// <summary>The floor row by row.</summary>
    public IEnumerable<Cell> FloorInOrder => Cell.Grid(Width, Height).Where(Floor.Contains);

    /// <exception cref="InvalidDataException">The grid breaks a rule of the format.</exception>
    public static MoonieBoard Of(MoonieLevelData level)
    {
        var (width, count) = (level.levelData.LastOrDefault(), level.levelData.Count - 1);
        LevelCheck.Require(width > 0 && count % width == 0, "the cells do not fill whole rows");
        var cells = Cell.Grid(width, count / width).ToLookup(cell => (LatticeType)level.levelData[cell.ToIndex(width)]);
        var starts = cells[LatticeType.PLAYER_POS].ToList();
        LevelCheck.Require(cells.All(kind => Enum.IsDefined(kind.Key)), "a cell has an unknown value");
        LevelCheck.Require(starts.Count == 1, "there is not exactly one start");
        var board = new MoonieBoard(width, count / width, cells[LatticeType.CAN_WALK].Concat(starts).ToHashSet(), starts[0]);
        LevelCheck.Require(board.Floor.All(cell => IsInner(cell, width, board.Height)), "the ring of walls has a gap");
        return board;
    }

    public static bool IsInner(Cell cell, int width, int height) => (cell - new Cell(1, 1)).IsInside(width - 2, height - 2);

    /// <summary>
    /// The step of the slide that ends on a cell of a path: at a turn, a reversal or the last cell. Null elsewhere.
    /// </summary>
    public static Cell? StopAt(IReadOnlyList<Cell> path, int index)
    {
        var step = path[index] - path[index - 1];
        return index == path.Count - 1 || path[index + 1] - path[index] != step ? step : null;
    }

    /// <summary>The step of each slide of a path.</summary>
    public static List<Cell> Slides(IReadOnlyList<Cell> path) =>
        [.. path.Skip(1).Select((_, index) => StopAt(path, index + 1)).OfType<Cell>()];

    /// <summary>The cells that a slide passes: from the neighbour on, up to the first wall.</summary>
    public List<Cell> Ray(Cell from, Cell step)
    {
        List<Cell> ray = [];
        for (var cell = from + step; Floor.Contains(cell); cell += step)
        {
            ray.Add(cell);
        }

        return ray;
    }

    /// <summary>Every cell that these slides pass, the start first.</summary>
    public List<Cell> PathOf(IEnumerable<Cell> slides)
    {
        List<Cell> path = [Start];
        foreach (var step in slides)
        {
            path.AddRange(Ray(path[^1], step));
        }

        return path;
    }

    public MoonieLevelData ToLevel(IEnumerable<Cell> path) => new()
    {
        levelData = [.. Cell.Grid(Width, Height).Select(cell => (int)TypeOf(cell)), Width],
        pathInfo = [.. path.Select(cell => new HintPathInfo(cell.X, cell.Y))],
    };

    private LatticeType TypeOf(Cell cell) =>
        cell == Start ? LatticeType.PLAYER_POS : Floor.Contains(cell) ? LatticeType.CAN_WALK : LatticeType.NO_WALK;
}
