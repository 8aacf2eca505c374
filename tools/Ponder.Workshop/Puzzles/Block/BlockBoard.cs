using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>An empty board with its cells numbered, so that a set of them is one 128-bit mask.</summary>
public sealed class BlockBoard
{
    private readonly Dictionary<Cell, int> _numbers;
    private readonly UInt128[] _neighbours;
    private readonly Lazy<bool> _hasHoles;

    public BlockBoard(BlockGrid grid)
    {
        Grid = grid;
        Cells = [.. grid.Cells];
        _numbers = Cells.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        _neighbours = Array.ConvertAll(Cells, cell => MaskOf(grid.Neighbours(cell).Where(grid.Has)));
        All = MaskOf(Cells);
        _hasHoles = new(() => Tiling.Boundary([.. Cells.Select(cell => new Polygon(grid.Corners(cell)))]).Count > 1);
        Raggedness = Cells.Sum(cell => grid.Neighbours(cell).Count(other => !grid.Has(other))) / Math.Sqrt(Cells.Length);
    }

    public BlockGrid Grid { get; }

    public Cell[] Cells { get; }

    public UInt128 All { get; }

    public bool HasHoles => _hasHoles.Value;

    /// <summary>The length of the board's edge for its size. Thin and frayed boards score high, and give their pieces away.</summary>
    public double Raggedness { get; }

    /// <summary>The board made of some cells of a tiling, on the smallest map that keeps every cell's shape.</summary>
    public static BlockBoard Crop(BlockGrid tiling, IReadOnlyCollection<Cell> cells)
    {
        var corner = TopLeft(cells);
        if (tiling is StaggeredGrid && StaggeredGrid.IsRaised(corner))
        {
            // A map starts with a low column, so a board that starts with a raised one is lowered by half a cell.
            return Crop(tiling, [.. cells.Select(cell => cell + new Cell(1, StaggeredGrid.IsRaised(cell) ? 0 : 1))]);
        }

        var (width, height, mask) = Box(cells);
        return new BlockBoard(BlockGrid.Of(new BlockLevelData
        {
            levelType = tiling.Level.levelType,
            mapWidth = width,
            mapHeight = height,
            firstMode = (tiling as IsoscelesGrid)?.ModeOf(corner) ?? 0,
            lstMapGrid = mask.ConvertAll(bit => (BlockMapGridState)bit),
            lstShape = [],
            isReverse = tiling is TriangleGrid triangles && triangles.CheckIsReverse(corner),
        }));
    }

    public UInt128 MaskOf(IEnumerable<Cell> cells) =>
        cells.Aggregate(UInt128.Zero, (mask, cell) => mask | (UInt128.One << _numbers[cell]));

    public UInt128 NeighboursOf(int cell) => _neighbours[cell];

    public bool IsConnected(UInt128 mask) => Masks.FirstPart(mask, _neighbours) == mask;

    /// <summary>The piece whose place in the solution is these cells.</summary>
    public BlockShapeData ShapeOf(UInt128 mask)
    {
        var cells = Masks.Members(mask).Select(number => Cells[number]).ToList();
        var origin = TopLeft(cells);
        var (width, height, grid) = Box(cells);
        var shape = new BlockShapeData
        {
            width = width,
            height = height,
            lstGrid = grid,
            tipPos = Grid.GetMapIndex(origin),
            isReverse = Grid is TriangleGrid triangles && triangles.CheckIsReverse(origin),
        };
        Grid.Orient(shape);
        return shape;
    }

    /// <summary>Every set of cells that the rules let a piece cover.</summary>
    public IEnumerable<UInt128> Placements(BlockShapeData shape) =>
        from origin in Cell.Grid(Grid.Width, Grid.Height)
        where Grid.Fits(shape, origin)
        select MaskOf(Grid.Cover(shape, origin));

    public BlockLevelData ToLevel(IEnumerable<BlockShapeData> shapes) => new()
    {
        levelType = Grid.Level.levelType,
        mapWidth = Grid.Width,
        mapHeight = Grid.Height,
        firstMode = Grid.Level.firstMode,
        lstMapGrid = Grid.Level.lstMapGrid,
        lstShape = [.. shapes],
        isReverse = Grid.Level.isReverse,
    };

    private static Cell TopLeft(IReadOnlyCollection<Cell> cells) => new(cells.Min(cell => cell.X), cells.Min(cell => cell.Y));

    private static (int Width, int Height, List<int> Mask) Box(IReadOnlyCollection<Cell> cells)
    {
        var corner = TopLeft(cells);
        var (width, height) = (cells.Max(cell => cell.X) - corner.X + 1, cells.Max(cell => cell.Y) - corner.Y + 1);
        var mask = new int[width * height];
        foreach (var cell in cells)
        {
            mask[cell.X - corner.X + (cell.Y - corner.Y) * width] = 1;
        }

        return (width, height, [.. mask]);
    }
}
