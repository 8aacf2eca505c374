/*
 * Puts the crease half a cell beyond the group's outermost cell centres: cells at x 1 and 2 fold
 * right about x 2.5.
 */
using static Ponder.Direction;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>Square cells fold over any side of the box around them.</summary>
public sealed class FoldingBlocksGameModelRectProxy : FoldingBlocksGameModelProxyBase
{
    public override IReadOnlyList<Direction> GetCanFoldDirectionList() => [LEFT, RIGHT, UP, DOWN];

    public override Crease? FindCrease(IReadOnlyList<FoldPlace> group, Direction direction) => direction switch
    {
        UP => new(new(0, group.Max(cell => cell.Y) + 0.5f), direction),
        DOWN => new(new(0, group.Min(cell => cell.Y) - 0.5f), direction),
        LEFT => new(new(group.Min(cell => cell.X) - 0.5f, 0), direction),
        RIGHT => new(new(group.Max(cell => cell.X) + 0.5f, 0), direction),
        _ => null,
    };
}
