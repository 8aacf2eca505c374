namespace Ponder.Puzzles.Flow;

/// <summary>Where the cells of a board lie when it is centred on a point.</summary>
public sealed class FlowLayout
{
    /// <summary>From the middle of a hexagon to a corner, in shares of the distance between neighbours.</summary>
    private static readonly float HexRadius = 1 / MathF.Sqrt(3);

    private readonly FlowGrid _grid;
    private readonly Vector2 _fullCell, _origin;

    /// <summary>A level's board at the size that its width and height give it.</summary>
    public FlowLayout(FlowGrid grid, Vector2 centre)
        : this(grid, centre, FlowDefine.Pitch(grid.Level))
    {
    }

    /// <summary>A board as large as fits an area, such as a sketch on a card.</summary>
    public FlowLayout(FlowGrid grid, Rect area)
        : this(grid, area.Center, Fitting(grid, area))
    {
    }

    private FlowLayout(FlowGrid grid, Vector2 centre, float pitch)
    {
        _grid = grid;
        _fullCell = grid.IsHexes ? new(136, 120) : new(112, 112);
        Pitch = pitch;
        _origin = centre - (Centers(grid).Center * Pitch);
    }

    /// <summary>The distance between the middles of neighbours.</summary>
    public float Pitch { get; }

    public float LineWidth => Pitch * 0.32f;

    public float DotRadius => Pitch * 0.335f;

    public Vector2 CenterOf(int cell) => _origin + _grid.CenterOf(cell) * Pitch;

    public Rect RectOf(int cell) => Rect.Around(CenterOf(cell), Pitch);

    public Polygon PolygonOf(int cell) =>
        _grid.IsHexes ? Polygon.Regular(6, CenterOf(cell), HexRadius * Pitch) : Polygon.Of(RectOf(cell));

    private static Rect Centers(FlowGrid grid) => Rect.Enclosing([.. grid.Cells.Select(grid.CenterOf)]);

    private static float Fitting(FlowGrid grid, Rect area)
    {
        var room = area.Size / (Centers(grid).Size + new Vector2(grid.IsHexes ? 2 * HexRadius : 1, 1));
        return MathF.Floor(Math.Min(grid.IsHexes ? FlowDefine.HEXES_LINE_GAP : FlowDefine.RECT_CELL_SIZE, Math.Min(room.X, room.Y)));
    }

    /// <summary>The cell nearest to a point, however far. A line's last cell is favoured, so that its end does not flicker.</summary>
    public int GetSelectGridIndex(Vector2 point, int tail = FlowGrid.None) => _grid.Cells.MinBy(cell =>
        Vector2.DistanceSquared(point, CenterOf(cell)) - (cell == tail ? 0.1f * _fullCell.X * _fullCell.Y : 0));
}
