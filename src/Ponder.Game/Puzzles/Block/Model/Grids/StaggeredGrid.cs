namespace Ponder.Puzzles.Block;

/// <summary>A board of columns, the odd ones raised by half a cell: hexagons, or upright bricks.</summary>
/// <param name="point">How far a cell's left and right corners stand out from its top edge: 0 makes it a brick.</param>
public sealed class StaggeredGrid(BlockLevelData level, Vector2 cellSize, float point) : BlockGrid(level)
{
    private const int StaggeredFitHeight = 550;

    private readonly Vector2[] _corners = Hexagon(point / cellSize.X / 2);

    public override Vector2 CellSize => cellSize;

    public override float Scale
    {
        get
        {
            var height = (Height + 0.5f) * CellSize.Y;
            return Width * CellSize.X >= height ? FitScale(Width, isTall: false) : StaggeredFitHeight / height;
        }
    }

    public static bool IsRaised(Cell position) => int.IsOddInteger(position.X);

    /// <summary>Moved by an odd number of columns, a piece keeps its shape by shifting its own odd columns a line.</summary>
    public override IEnumerable<Cell> Cover(BlockShapeData shape, Cell origin)
    {
        var shift = shape.isUp == IsRaised(origin) ? 0 : shape.isUp ? 1 : -1;
        return shape.Cells().Select(cell => origin + new Cell(cell.X, cell.Y + cell.X % 2 * shift));
    }

    public override void Orient(BlockShapeData shape) => shape.isUp = IsRaised(GetColumnAndLine(shape.tipPos));

    public override Vector2 Anchor(Cell position) => base.Anchor(position) - new Vector2(0, IsRaised(position) ? CellSize.Y / 2 : 0);

    public override Cell[] Neighbours(Cell position)
    {
        var (x, y) = position;
        var beside = IsRaised(position) ? y - 1 : y + 1;
        return [new(x, y - 1), new(x, y + 1), new(x - 1, y), new(x + 1, y), new(x - 1, beside), new(x + 1, beside)];
    }

    protected override Vector2[] UnitCorners(Cell position) => _corners;

    private static Vector2[] Hexagon(float lean) =>
        [new(lean, 0), new(1 - lean, 0), new(1 + lean, 0.5f), new(1 - lean, 1), new(lean, 1), new(-lean, 0.5f)];
}
