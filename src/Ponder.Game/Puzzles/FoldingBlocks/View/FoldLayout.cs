namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>A board fitted into an area and centred there: from cell units with y up to pixels with y down.</summary>
public sealed class FoldLayout
{
    private readonly Vector2 _startPos;

    public FoldLayout(FoldingBlocksLevelData level, Rect area)
    {
        var size = new Vector2(level.width, level.height);
        // Rounded to a hundredth of a unit, which is a whole pixel, halves to even.
        GridSize = Math.Min(FoldingBlocksDefine.MAX_GRID_SIZE, MathF.Round(Math.Min(area.Width / size.X, area.Height / size.Y)));

        // A square is centred on its coordinates, while the triangles' lattice starts in the board's corner.
        var middle = size / 2 - new Vector2(level.levelType == FoldingBlocksLevelType.RECT ? 0.5f : 0);
        _startPos = area.Center - Flipped(middle) * GridSize;
    }

    public float GridSize { get; }

    /// <summary>The unit vector of a direction on the screen.</summary>
    public static Vector2 Heading(Direction direction) => Flipped(FoldPlace.StepOf(direction)).Normalized();

    public Vector2 ToPixels(Vector2 point) => _startPos + Flipped(point) * GridSize;

    public Polygon PolygonOf(FoldingBlocksGridModel cell) => new(cell.Place.Corners.Select(ToPixels));

    public Polygon[] PolygonsOf(IEnumerable<FoldingBlocksGridModel> cells) => [.. cells.Select(PolygonOf)];

    /// <summary>The middle of the largest circle in a cell.</summary>
    public Vector2 CentreOf(FoldingBlocksGridModel cell) =>
        ToPixels(cell.Place.Point + FoldPlace.StepOf(cell.Place.Direction) * 0.414f);

    private static Vector2 Flipped(Vector2 vector) => vector with { Y = -vector.Y };
}
