namespace Ponder.Puzzles.Block;

/// <summary>A board fitted to the screen and centred on a point: where its cells and pieces are in the play frame.</summary>
public sealed class BlockLayout
{
    private readonly BlockGrid _grid;
    private readonly float _scale;
    private readonly Vector2 _offset;

    public BlockLayout(BlockGrid grid, Vector2 centre)
    {
        _grid = grid;
        _scale = grid.Scale;
        _offset = centre - grid.Bounds(grid.Cells).Center * _scale;
    }

    public Vector2 CellSize => _grid.CellSize * _scale;

    /// <summary>The nominal scale of a piece in the tray, 1 being its size on the board.</summary>
    public float TrayScale => BlockDefine.UnplaceShapeScale(_grid.Level.levelType, _grid.Level.lstShape.Count) / _scale;

    public Polygon PolygonOf(Cell position) => new(_grid.Corners(position).Select(corner => _offset + corner * _scale));

    /// <summary>The polygons of a piece's cells, from the piece's top-left corner.</summary>
    public Polygon[] CellsOf(BlockShapeData shape)
    {
        var corner = GridPosToFramePos(_grid.GetColumnAndLine(shape.tipPos), shape);
        return [.. _grid.Home(shape).Select(cell => PolygonOf(cell).Translated(-corner))];
    }

    /// <summary>Where a piece's top-left corner lands when its origin is put on a position.</summary>
    public Vector2 GridPosToFramePos(Cell origin, BlockShapeData shape) => _offset + (_grid.Anchor(origin) + Reach(shape)) * _scale;

    /// <summary>The top-left corner of a position on a plain grid, with no regard to stagger or halves.</summary>
    public Vector2 GridPosToTipFramePos(Cell position) => _offset + position.ToVector() * CellSize;

    /// <summary>The inverse of <see cref="GridPosToTipFramePos"/>, to the nearest position.</summary>
    public Cell FramePosToGridPos(Vector2 point)
    {
        var position = Vector2.Round((point - _offset) / CellSize);
        return new Cell((int)position.X, (int)position.Y);
    }

    /// <summary>
    /// The allowed origin that would move a piece the least from where it is held, at most one cell each way.
    /// Of two that are equally near, the one further left wins, then the one further up.
    /// </summary>
    public Cell? GetNearestCanPlacePos(Vector2 held, BlockShapeData shape, Func<Cell, bool> canPlace)
    {
        var anchor = (held - _offset) / _scale - Reach(shape);
        var (nearest, best) = (default(Cell?), float.MaxValue);
        for (var column = 0; column < _grid.Width; column++)
        {
            for (var line = 0; line < _grid.Height; line++)
            {
                var origin = new Cell(column, line);
                var gap = Vector2.Abs(anchor - _grid.Anchor(origin));
                if (Vector2.LessThanOrEqualAll(gap, _grid.CellSize) && gap.LengthSquared() < best && canPlace(origin))
                {
                    (nearest, best) = (origin, gap.LengthSquared());
                }
            }
        }

        return nearest;
    }

    /// <summary>From the anchor of a piece's origin to the piece's top-left corner.</summary>
    private Vector2 Reach(BlockShapeData shape) =>
        _grid.Bounds(_grid.Home(shape)).Position - _grid.Anchor(_grid.GetColumnAndLine(shape.tipPos));
}
