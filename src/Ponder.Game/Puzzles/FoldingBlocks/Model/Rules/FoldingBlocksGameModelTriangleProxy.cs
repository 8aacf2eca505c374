using static Ponder.Direction;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>Triangles fold eight ways, but only where the group reaches furthest with an edge and not with a mere corner.</summary>
public sealed class FoldingBlocksGameModelTriangleProxy(int width, int height) : FoldingBlocksGameModelProxyBase
{
    public override IReadOnlyList<Direction> GetCanFoldDirectionList() =>
        [LEFT, RIGHT, UP, DOWN, LEFT_UP, RIGHT_UP, LEFT_DOWN, RIGHT_DOWN];

    public override Crease? FindCrease(IReadOnlyList<FoldPlace> group, Direction direction)
    {
        var deciding = group.MinBy(cell => (Measure(cell, direction), !HasEdge(cell, direction)));
        if (!HasEdge(deciding, direction))
        {
            return null;
        }

        var pivot = direction switch
        {
            UP or DOWN => new Vector2(0, deciding.Y),
            LEFT or RIGHT => new Vector2(deciding.X, 0),
            LEFT_UP or RIGHT_UP => deciding.Point + Vector2.UnitY,
            _ => deciding.Point - Vector2.UnitY,
        };
        return new Crease(pivot, direction);
    }

    /// <summary>Whether a side of the triangle faces a direction: its hypotenuse, or one of its legs.</summary>
    private static bool HasEdge(FoldPlace cell, Direction direction) => (direction, cell.Direction)
        is (UP, DOWN) or (DOWN, UP) or (LEFT, RIGHT) or (RIGHT, LEFT)
        or (LEFT_UP, LEFT or UP) or (RIGHT_UP, RIGHT or UP) or (LEFT_DOWN, LEFT or DOWN) or (RIGHT_DOWN, RIGHT or DOWN);

    /// <summary>
    /// How far a cell stays from the board's far side. The diagonals hold while the width is at most the height plus one.
    /// </summary>
    private int Measure(FoldPlace cell, Direction direction)
    {
        var (x, y, flat) = (cell.X, cell.Y, HasEdge(cell, direction) ? 1 : 0);
        return direction switch
        {
            UP => Math.Abs(y - height - flat),
            DOWN => y - 1 + flat,
            LEFT => x - 1 + flat,
            RIGHT => Math.Abs(x - width - flat),
            LEFT_UP => Math.Abs(x - y + height + 2),
            RIGHT_UP => Math.Abs(x + y - 2 * height - 1),
            LEFT_DOWN => Math.Abs(x + y + 1),
            _ => Math.Abs(x - y - height - 2),
        };
    }
}
