namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The fold rules of one kind of board: which ways a group of cells can turn, and about which line.</summary>
public abstract class FoldingBlocksGameModelProxyBase
{
    public abstract IReadOnlyList<Direction> GetCanFoldDirectionList();

    public static FoldingBlocksGameModelProxyBase For(FoldingBlocksLevelType type, int width, int height) => type switch
    {
        FoldingBlocksLevelType.RECT => new FoldingBlocksGameModelRectProxy(),
        FoldingBlocksLevelType.TRIANGLE => new FoldingBlocksGameModelTriangleProxy(width, height),
        _ => throw new InvalidDataException($"there is no board of type {type}"),
    };

    /// <summary>The group's outermost edge in a direction; null when it has no edge to turn about there.</summary>
    public abstract Crease? FindCrease(IReadOnlyList<FoldPlace> group, Direction direction);
}
