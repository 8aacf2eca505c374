namespace Ponder.Puzzles.Block;

/// <summary>
/// A level's board: which positions are cells, their shapes, and what a piece covers when its origin lies on one.
/// Each tiling is a subclass. Lengths are design pixels, which <see cref="Scale"/> fits to the screen.
/// </summary>
public abstract class BlockGrid(BlockLevelData level)
{
    protected const int FitWidth = 450;
    protected const int FitHeight = 500;

    public BlockLevelData Level { get; } = level;

    public int Width => Level.mapWidth;

    public int Height => Level.mapHeight;

    /// <summary>The step from one column, and from one line, to the next.</summary>
    public abstract Vector2 CellSize { get; }

    /// <summary>Screen pixels to a design pixel.</summary>
    public abstract float Scale { get; }

    /// <summary>The cells of the board, line by line.</summary>
    public IEnumerable<Cell> Cells => Cell.Grid(Width, Height).Where(Has);

    public static BlockGrid Of(BlockLevelData level) => level.levelType switch
    {
        BlockLevelType.TRIANGLE => new TriangleGrid(level),
        BlockLevelType.RECT => new RectGrid(level),
        BlockLevelType.HEXES => new StaggeredGrid(level, new Vector2(47, 57), point: 47 / 3f),
        BlockLevelType.RECT_OBLIQUE => new StaggeredGrid(level, new Vector2(34, 68), point: 0),
        BlockLevelType.TRIANGLE_AN_ISOSCELES => new IsoscelesGrid(level),
        _ => throw new InvalidDataException($"unknown level type {level.levelType}"),
    };

    /// <summary>A board with a cell at every position, and no pieces.</summary>
    public static BlockGrid Full(BlockLevelType type, int width, int height, int firstMode = 0, bool isReverse = false) => Of(new()
    {
        levelType = type,
        mapWidth = width,
        mapHeight = height,
        firstMode = firstMode,
        lstMapGrid = [.. Enumerable.Repeat(BlockMapGridState.CAN_PLACE, width * height)],
        lstShape = [],
        isReverse = isReverse,
    });

    public int GetMapIndex(Cell position) => position.ToIndex(Width);

    public Cell GetColumnAndLine(int mapIndex) => Cell.FromIndex(mapIndex, Width);

    public bool Has(Cell position) =>
        position.IsInside(Width, Height) && Level.lstMapGrid[GetMapIndex(position)] == BlockMapGridState.CAN_PLACE;

    /// <summary>Whether a piece's bounding box lies wholly on the map.</summary>
    public bool IsShapeInRange(BlockShapeData shape, Cell origin) =>
        origin.IsInside(Width - shape.width + 1, Height - shape.height + 1);

    /// <summary>Whether a piece may lie at an origin on the empty board. Its whole bounding box must be on the map.</summary>
    public bool Fits(BlockShapeData shape, Cell origin) =>
        IsShapeInRange(shape, origin) && Matches(shape, origin) && Cover(shape, origin).All(Has);

    /// <summary>The positions that a piece covers from an origin.</summary>
    public virtual IEnumerable<Cell> Cover(BlockShapeData shape, Cell origin) => shape.Cells().Select(cell => origin + cell);

    /// <summary>The positions that a piece covers in the solution.</summary>
    public IEnumerable<Cell> Home(BlockShapeData shape) => Cover(shape, GetColumnAndLine(shape.tipPos));

    /// <summary>Whether the position at an origin is turned the way the piece's own origin is.</summary>
    public virtual bool Matches(BlockShapeData shape, Cell origin) => true;

    /// <summary>Notes in a piece what its place in the solution says about how it is turned.</summary>
    public virtual void Orient(BlockShapeData shape)
    {
    }

    /// <summary>The top-left corner of a position's box. A piece moves by the difference between its origins' anchors.</summary>
    public virtual Vector2 Anchor(Cell position) => position.ToVector() * CellSize;

    /// <summary>A position's polygon, clockwise. Two neighbours share both ends of their common edge.</summary>
    public Vector2[] Corners(Cell position)
    {
        var anchor = Anchor(position);
        return Array.ConvertAll(UnitCorners(position), corner => anchor + corner * CellSize);
    }

    /// <summary>The smallest rectangle round some positions.</summary>
    public Rect Bounds(IEnumerable<Cell> positions) => Rect.Enclosing([.. positions.SelectMany(Corners)]);

    /// <summary>The positions that share an edge with this one, on the board or not.</summary>
    public abstract Cell[] Neighbours(Cell position);

    /// <summary>The polygon of a position, from its anchor and in steps of <see cref="CellSize"/>.</summary>
    protected abstract Vector2[] UnitCorners(Cell position);

    /// <summary>The scale that gives whole-pixel cells, by the height when the board is tall and else by the width.</summary>
    protected float FitScale(int columns, bool isTall) => isTall ? FitHeight / Height / CellSize.Y : FitWidth / columns / CellSize.X;
}
