namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>One fold.</summary>
/// <param name="operationDirection">The way the player swiped, which may be next to the way that the cells went.</param>
/// <param name="lstAddGrid">The cells that it colours; none when something is in the way.</param>
public sealed record FoldingBlocksOperationModel(
    int operationColor,
    Direction operationDirection,
    Crease Crease,
    IReadOnlyList<FoldingBlocksGridModel> lstAddGrid)
{
    public bool IsAllowed => lstAddGrid.Count > 0;
}
