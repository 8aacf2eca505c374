namespace Ponder.Puzzles.Flow;

/// <summary>Where the cells of a board lie when it is centred in an area.</summary>
public sealed class FlowLayout
{
    /// <summary>From the middle of a hexagon to a corner, in shares of the distance between neighbours.</summary>
    private static readonly float HexRadius = 1 / MathF.Sqrt(3);

    private readonly FlowGrid _grid;
    private readonly Vector2 _fullCell, _origin;

    public FlowLayout(FlowGrid grid, Rect area)
    {
        _grid = grid;
        _fullCell = grid.IsHexes ? new(136, 120) : new(112, 112);
        var centers = Rect.Enclosing([.. grid.Cells.Select(grid.CenterOf)]);
        var room = area.Size / (centers.Size + new Vector2(grid.IsHexes ? 2 * HexRadius : 1, 1));
        Pitch = MathF.Floor(Math.Min(_fullCell.Y, Math.Min(room.X, room.Y)));
        _origin = area.Center - centers.Center * Pitch;
    }

    /// <summary>The distance between the middles of neighbours.</summary>
    public float Pitch { get; }

    public float LineWidth => Pitch * 0.32f;

    public float DotRadius => Pitch * 0.335f;

    public Vector2 CenterOf(int cell) => _origin + _grid.CenterOf(cell) * Pitch;

    public Rect RectOf(int cell) => Rect.Around(CenterOf(cell), Pitch);

    public Polygon PolygonOf(int cell) =>
        _grid.IsHexes ? Polygon.Regular(6, CenterOf(cell), HexRadius * Pitch) : Polygon.Of(RectOf(cell));

    /// <summary>The cell nearest to a point, however far. A line's last cell is favoured, so that its end does not flicker.</summary>
    public int GetSelectGridIndex(Vector2 point, int tail = FlowGrid.None) => _grid.Cells.MinBy(cell =>
        Vector2.DistanceSquared(point, CenterOf(cell)) - (cell == tail ? 0.1f * _fullCell.X * _fullCell.Y : 0));
}
