namespace Ponder.Puzzles.Block;

/// <summary>The rules: questions about a model that leave it unchanged.</summary>
public sealed class BlockModelProxy(BlockModel model)
{
    private BlockGrid Grid => model.Grid;

    private List<BlockShapeData> Shapes => model.levelData.lstShape;

    public bool IsGameFinish() => model.dicPlacedShape.Count >= Shapes.Count;

    /// <summary>Where a piece's origin lies in the solution.</summary>
    public Cell TipOrigin(int shapeIndex) => Grid.GetColumnAndLine(Shapes[shapeIndex].tipPos);

    /// <summary>Whether a piece may be put down at an origin. The guided level takes it at its solution and nowhere else.</summary>
    public bool CanPlaceShape(Cell origin, int shapeIndex) => model.isGuideLevel
        ? origin == TipOrigin(shapeIndex)
        : Grid.Fits(Shapes[shapeIndex], origin) && !ShapesInTheWay(shapeIndex, origin).Any();

    /// <summary>The other pieces on the board that a piece would overlap.</summary>
    public IEnumerable<int> ShapesInTheWay(int shapeIndex, Cell origin) =>
        from placed in model.dicPlacedShape
        where placed.Key != shapeIndex && IsShapeOverlap(shapeIndex, origin, placed.Key, Grid.GetColumnAndLine(placed.Value))
        select placed.Key;

    public bool IsShapeOverlap(int shapeIndex1, Cell origin1, int shapeIndex2, Cell origin2) =>
        Grid.Cover(Shapes[shapeIndex1], origin1).Intersect(Grid.Cover(Shapes[shapeIndex2], origin2)).Any();
}
