namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>A cell in play.</summary>
public sealed class FoldingBlocksGridModel(FoldingBlocksGridData data)
{
    /// <summary>The colour of a cell that has none.</summary>
    public const int Empty = -1;

    public FoldPlace Place { get; } = new(data.x, data.y, data.direction);

    public int color { get; set; } = data.isStart ? data.color : Empty;

    /// <summary>Its colour in the solution.</summary>
    public int tipColor => data.color;

    public bool isStart => data.isStart;

    public bool IsEmpty => color == Empty;
}
