namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>A board fitted into the game's range and centred on a point: from cell units with y up to pixels with y down.</summary>
public sealed class FoldLayout
{
    private readonly Vector2 _startPos;

    public FoldLayout(FoldingBlocksLevelData level, Vector2 centre)
    {
        var size = new Vector2(level.width, level.height);
        GridSize = FoldingBlocksDefine.GridSize(level.width, level.height) * Camera.PixelsPerUnit;

        // A square is centred on its coordinates, while the triangles' lattice starts in the board's corner.
        var middle = size / 2 - new Vector2(level.levelType == FoldingBlocksLevelType.RECT ? 0.5f : 0);
        _startPos = centre - (Flipped(middle) * GridSize);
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
